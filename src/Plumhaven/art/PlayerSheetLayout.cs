namespace Plumhaven;

/// <summary>
/// Names of the character frames in "Textures/Player/". Frames are 32 × 32 at 32 px per unit,
/// pivot in the centre, feet near the bottom. Standing frames: "player0_0" up, "player0_3" left,
/// "player0_6" right, "player0_9" down; each is followed by its two strides, except that up's first
/// stride is "player0_12" because "player0_1" is the head-and-shoulders portrait used by the records
/// page and the character choice. The girl's frames carry the same numbers as "player1_…"; the
/// character renderer always uses the "player0_…" names and swaps the texture.
/// </summary>
public static class PlayerSheetLayout
{
    public const string SheetPath = "Textures/Player/";

    /// <summary>Facing sprite per direction code: 1 up, 2 down, 3 left, 4 right (index 0 unused).</summary>
    public static readonly string[] FacingByDirection = { "", "player0_0", "player0_9", "player0_3", "player0_6" };

    public static readonly string[] WalkUp = { "player0_12", "player0_0", "player0_2", "player0_0" };
    public static readonly string[] WalkLeft = { "player0_4", "player0_3", "player0_5", "player0_3" };
    public static readonly string[] WalkRight = { "player0_7", "player0_6", "player0_8", "player0_6" };
    public static readonly string[] WalkDown = { "player0_10", "player0_9", "player0_11", "player0_9" };

    /// <summary>Walk frames per direction in the order up, left, right, down; each loops at about 8 frames per second.</summary>
    public static readonly IReadOnlyList<string[]> WalkFrames = new[] { WalkUp, WalkLeft, WalkRight, WalkDown };

    /// <summary>The portrait of character type 0 (boy) or 1 (girl).</summary>
    public static string Portrait(int playerType) => "player" + (playerType == 1 ? 1 : 0) + "_1";

    /// <summary>Frame numbers 0..12 and what each shows (direction, stride: 0 standing, 1 and 2 strides).</summary>
    internal static readonly (int number, Facing facing, int step)[] Frames =
    {
        (0, Facing.Up, 0), (2, Facing.Up, 2), (12, Facing.Up, 1),
        (3, Facing.Left, 0), (4, Facing.Left, 1), (5, Facing.Left, 2),
        (6, Facing.Right, 0), (7, Facing.Right, 1), (8, Facing.Right, 2),
        (9, Facing.Down, 0), (10, Facing.Down, 1), (11, Facing.Down, 2),
    };
}
