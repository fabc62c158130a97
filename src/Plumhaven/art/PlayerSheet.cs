using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The sheet "Textures/Player/" (its texture is also the asset "Textures/Player/player0") and the
/// girl's texture "Textures/Player/player1", which has the same size and rectangles with the girl
/// drawn into every "player0_…" rectangle. All sprites at 32 px per unit, pivot in the centre.
/// <list type="bullet">
/// <item>"player0_0".."player0_12": the boy (see <see cref="PlayerSheetLayout"/>); "player1_0".."player1_12": the girl.</item>
/// <item>"balloon": the speech balloon behind the action icon, 24 × 22, tail at the lower left.</item>
/// <item>"icon_balloon_0" dig (shovel), "icon_balloon_1" sow (watering can, unused by the actions),
/// "icon_balloon_2" mow (sickle), "icon_balloon_3" pull out or gather seed (uprooted sprout),
/// "icon_balloon_4" harvest (basket); 16 × 16.</item>
/// <item>"frame_ok" (white) and "frame_ng" (red): planting frames for one cell, 32 × 32;
/// "frame_ok_tree" and "frame_ng_tree": the same for a fruit tree's 2 × 2 block, 64 × 64.</item>
/// <item>"frame_move": the marker on the cell in front, 32 × 32.</item>
/// </list>
/// </summary>
internal static class PlayerSheet
{
    public const string Path = PlayerSheetLayout.SheetPath;
    public const string BoyTexture = "Textures/Player/player0";
    public const string GirlTexture = "Textures/Player/player1";

    public static (SpriteSheet sheet, Texture girl) Build()
    {
        var b = new SheetBuilder(Path, BoyTexture);
        var girlArt = new List<(string name, PixelCanvas art)>();
        foreach (var (n, facing, step) in PlayerSheetLayout.Frames)
        {
            b.Add("player0_" + n, CharacterArt.Frame(CharacterLook.Boy, facing, step));
            girlArt.Add(("player0_" + n, CharacterArt.Frame(CharacterLook.GirlLook, facing, step)));
        }
        b.Add("player0_1", CharacterArt.Portrait(CharacterLook.Boy));
        girlArt.Add(("player0_1", CharacterArt.Portrait(CharacterLook.GirlLook)));
        foreach (var (name, art) in girlArt) b.Add("player1_" + name["player0_".Length..], art);

        b.Add("balloon", ToolArt.Balloon());
        for (int i = 0; i < 5; i++) b.Add("icon_balloon_" + i, ToolArt.BalloonIcon(i));
        b.Add("frame_ok", ToolArt.PlantFrame(32, ok: true));
        b.Add("frame_ng", ToolArt.PlantFrame(32, ok: false));
        b.Add("frame_ok_tree", ToolArt.PlantFrame(64, ok: true));
        b.Add("frame_ng_tree", ToolArt.PlantFrame(64, ok: false));
        b.Add("frame_move", ToolArt.MoveFrame());

        var sheet = b.Build();
        var girl = new Texture(GirlTexture, sheet.Texture.Width, sheet.Texture.Height, (uint[])sheet.Texture.Pixels.Clone());
        foreach (var (name, art) in girlArt)
        {
            var s = sheet.Find(name)!;
            SheetBuilder.Copy(art, girl.Pixels, girl.Width, s.X, s.Y);
        }
        return (sheet, girl);
    }
}
