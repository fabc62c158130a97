using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The sheet "Textures/Field/": everything drawn on the island grid, 32 px per cell.
/// <list type="bullet">
/// <item>"fieldchip_" + terrain code: 0 sea, 2 grass (spring look, the template's own), 3 sea under
/// grass (the island's lower edge), 5 soil, 6 sand, 7 puddle, 9 sand edge upper, 11 sand edge bottom.</item>
/// <item>"fieldchip_exchange_0".."3": grass for spring, summer, autumn, winter.</item>
/// <item>"fieldchip_outside": the outer sea around the field.</item>
/// <item>"objects_0" stone, "objects_1" stump (the OBJECTS codes).</item>
/// <item>"crop_0".."crop_6": vegetable stages; "tree_0".."tree_6": fruit-tree stages, 64 × 64 at
/// 64 px per unit, because tree objects are drawn at scale 2 over their 2 × 2 block.</item>
/// <item>"harvest_0".."harvest_71": ripe crops (0 is the grass tuft), 32 × 32.</item>
/// <item>"seed_0" vegetable seed, "seed_1" tree seed: 16 × 16 (half a cell) at 32 px per unit.</item>
/// <item>The field's look (<see cref="FieldLook"/>): "sea_0".."sea_3" the swell of the open sea;
/// "shore_" + side or corner + "_" + surf frame, the island's edge over a sea cell; "rock_0",
/// "rock_1", rocks out in the sea; "grass_" +
/// season + "_" + variant; "touch_" + season + "_" + k, small things lying on the grass;
/// "soil_" + state; "sandedge_9_" / "sandedge_11_" + season, the sand edge with the season's grass; "footprints_v", "footprints_h"; the ambient life (<see cref="AmbientLife"/>)
/// "life_butterfly_" + colour + "_" + frame, "life_leaf_" + colour + "_" + frame,
/// "life_dragonfly_", "life_bird_", "life_glint_" + frame.</item>
/// <item>"bed_soil_" / "bed_sand_" + code: the edge pieces of dug soil and of the sand patch (see <see cref="BedEdges"/>).</item>
/// <item>The field's answers (<see cref="FieldEffects"/>): "fx_clod_0".."2", "fx_seed", "fx_grass_" + season,
/// "fx_stalk", "fx_dust_" + ground (0 soil, 1 sand, 2 grass, 3 snow), "fx_sparkle_0", "fx_sparkle_1".</item>
/// </list>
/// All sprites pivot on their centre.
/// </summary>
internal static class FieldSheet
{
    public const string Path = "Textures/Field/";

    public static SpriteSheet Build()
    {
        var b = new SheetBuilder(Path);
        b.Add("fieldchip_0", GroundArt.Sea(false));
        b.Add("fieldchip_2", GroundArt.Grass(0));
        b.Add("fieldchip_3", GroundArt.Shore());
        b.Add("fieldchip_5", GroundArt.Soil());
        b.Add("fieldchip_6", GroundArt.Sand());
        b.Add("fieldchip_7", GroundArt.Puddle());
        b.Add("fieldchip_9", GroundArt.SandEdge(upper: true));
        b.Add("fieldchip_11", GroundArt.SandEdge(upper: false));
        for (int s = 0; s < 4; s++) b.Add("fieldchip_exchange_" + s, GroundArt.Grass(s));
        b.Add("fieldchip_outside", GroundArt.Sea(true));
        b.Add("objects_0", GroundArt.StoneObject());
        b.Add("objects_1", GroundArt.StumpObject());
        for (int g = 0; g < 7; g++) b.Add("crop_" + g, PlantArt.Vegetable(g));
        for (int g = 0; g < 7; g++) b.Add("tree_" + g, PlantArt.Tree(g), ppu: 64f);
        for (int n = 0; n < CropLook.All.Length; n++) b.Add("harvest_" + n, CropShapes.Draw(CropLook.All[n]));
        b.Add("seed_0", PlantArt.Seed(0));
        b.Add("seed_1", PlantArt.Seed(1));
        AddLook(b);
        EffectArt.AddTo(b);
        BedEdgeArt.AddTo(b);
        return b.Build();
    }

    private static void AddLook(SheetBuilder b)
    {
        for (int f = 0; f < ShoreArt.SeaFrames; f++) b.Add("sea_" + f, ShoreArt.Sea(f));
        b.Add("rock_0", ShoreArt.Rock(0));
        b.Add("rock_1", ShoreArt.Rock(1));
        for (int f = 0; f < ShoreArt.SurfFrames; f++)
        {
            foreach (var side in ShoreArt.Sides) b.Add("shore_" + side + "_" + f, ShoreArt.Edge(side, f));
            foreach (var corner in ShoreArt.Corners) b.Add("shore_" + corner + "_" + f, ShoreArt.Corner(corner, f));
        }
        for (int s = 0; s < 4; s++)
        {
            for (int v = 0; v < GrassArt.Variants; v++) b.Add("grass_" + s + "_" + v, GrassArt.Grass(s, v));
            for (int k = 0; k < GrassArt.Touches; k++) b.Add("touch_" + s + "_" + k, GrassArt.Touch(s, k));
            b.Add("sandedge_9_" + s, GroundArt.SandEdge(upper: true, s));
            b.Add("sandedge_11_" + s, GroundArt.SandEdge(upper: false, s));
        }
        foreach (var state in GrassArt.SoilStates) b.Add("soil_" + state, GrassArt.Soil(state));
        b.Add("footprints_v", GrassArt.Footprints(true));
        b.Add("footprints_h", GrassArt.Footprints(false));
        for (int f = 0; f < 2; f++)
        {
            for (int k = 0; k < CritterArt.ButterflyColours; k++) b.Add("life_butterfly_" + k + "_" + f, CritterArt.Butterfly(k, f));
            for (int k = 0; k < 2; k++) b.Add("life_leaf_" + k + "_" + f, CritterArt.Leaf(k, f));
            b.Add("life_dragonfly_" + f, CritterArt.Dragonfly(f));
            b.Add("life_bird_" + f, CritterArt.Bird(f));
            b.Add("life_glint_" + f, CritterArt.Glint(f));
        }
    }
}
