namespace Plumhaven.Tests.Field;

using static BedEdges;

public class BedEdgesTests
{
    /// <summary>Reads a picture of a bed ('#' in the bed) into a grid and gives every cell's piece, row by row ("." outside).</summary>
    private static string Pieces(params string[] rows)
    {
        int w = rows[0].Length;
        var bed = rows.SelectMany(r => r.Select(ch => ch == '#')).ToArray();
        return string.Join(" | ", rows.Select((r, y) => string.Join(" ", r.Select((ch, x) => ch == '#' ? Piece(bed, w, y, x).ToString() : "."))));
    }

    public static TheoryData<string[], string> Beds => new()
    {
        // A single cell: open all round.
        { new[] { "#" }, $"{N | E | S | Wt}" },
        // A row: the ends open at their own side, the middle only above and below.
        { new[] { "###" }, $"{N | S | Wt} {N | S} {N | E | S}" },
        // An L: the elbow is closed above and right, with an inner corner between them.
        { new[] { "#.", "##" }, $"{N | E | Wt} . | {S | Wt | NE} {N | E | S}" },
        // A ring round a hole: every side cell opens towards the hole, every corner cell has an inner corner at it.
        { new[] { "###", "#.#", "###" },
            $"{N | Wt | SE} {N | S} {N | E | SW} | {E | Wt} . {E | Wt} | {S | Wt | NE} {N | S} {E | S | NW}" },
        // A filled square: the middle cell wears no piece; cells on the grid's border count as open there.
        { new[] { "###", "###", "###" },
            $"{N | Wt} {N} {N | E} | {Wt} 0 {E} | {S | Wt} {S} {E | S}" },
    };

    [Theory]
    [MemberData(nameof(Beds))]
    public void Each_cell_of_a_bed_gets_the_piece_of_its_open_sides_and_inner_corners(string[] rows, string expected) =>
        Assert.Equal(expected, Pieces(rows));

    [Fact]
    public void Every_piece_a_bed_can_give_has_its_picture()
    {
        Assert.Equal(47, Codes.Count);
        var field = ArtLibrary.BuildSheets().Single(s => s.AssetPath == FieldManager.FIELD_TEXTURE);
        foreach (int code in Codes.Where(c => c != 0))
            foreach (var kind in new[] { "soil", "sand" })
                Assert.NotNull(field.Find(SpriteName(kind, code)!));
    }
}
