using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The field look's sprites, looked up once; a name the sheet lacks stays null and draws nothing.</summary>
internal sealed class LookSprites
{
    public readonly Sprite?[] Sea = new Sprite?[ShoreArt.SeaFrames];
    /// <summary>[side or corner index][surf frame], in the order of <see cref="ShoreArt.Sides"/> and <see cref="ShoreArt.Corners"/>.</summary>
    public readonly Sprite?[][] Edge = new Sprite?[4][];
    public readonly Sprite?[][] Corner = new Sprite?[4][];
    public readonly Sprite?[,] Grass = new Sprite?[4, GrassArt.Variants];
    public readonly Sprite?[,] Touch = new Sprite?[4, GrassArt.Touches];
    public readonly Dictionary<string, Sprite?> Soil = new(StringComparer.Ordinal);
    /// <summary>[upper 0 / bottom 1, season].</summary>
    public readonly Sprite?[,] SandEdge = new Sprite?[2, 4];
    public readonly Sprite? FootprintsV, FootprintsH;
    public readonly Sprite?[] Rock = new Sprite?[2];
    /// <summary>Bed edge pieces by code (<see cref="BedEdges"/>); null for a cell inside its bed.</summary>
    public readonly Sprite?[] BedSoil = new Sprite?[256], BedSand = new Sprite?[256];

    public LookSprites(Assets assets)
    {
        Sprite? Get(string name) => assets.GetSprite(FieldManager.FIELD_TEXTURE, name);
        for (int f = 0; f < Sea.Length; f++) Sea[f] = Get("sea_" + f);
        for (int i = 0; i < 4; i++)
        {
            Edge[i] = new Sprite?[ShoreArt.SurfFrames];
            Corner[i] = new Sprite?[ShoreArt.SurfFrames];
            for (int f = 0; f < ShoreArt.SurfFrames; f++)
            {
                Edge[i][f] = Get("shore_" + ShoreArt.Sides[i] + "_" + f);
                Corner[i][f] = Get("shore_" + ShoreArt.Corners[i] + "_" + f);
            }
        }
        for (int s = 0; s < 4; s++)
        {
            for (int v = 0; v < GrassArt.Variants; v++) Grass[s, v] = Get("grass_" + s + "_" + v);
            for (int k = 0; k < GrassArt.Touches; k++) Touch[s, k] = Get("touch_" + s + "_" + k);
            SandEdge[0, s] = Get("sandedge_9_" + s);
            SandEdge[1, s] = Get("sandedge_11_" + s);
        }
        foreach (var state in GrassArt.SoilStates) Soil[state] = Get("soil_" + state);
        for (int k = 0; k < Rock.Length; k++) Rock[k] = Get("rock_" + k);
        foreach (int code in BedEdges.Codes)
        {
            BedSoil[code] = Get(BedEdges.SpriteName("soil", code)!);
            BedSand[code] = Get(BedEdges.SpriteName("sand", code)!);
        }
        FootprintsV = Get("footprints_v");
        FootprintsH = Get("footprints_h");
    }
}
