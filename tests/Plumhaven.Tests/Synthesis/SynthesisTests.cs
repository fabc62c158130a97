using Plumhaven.Platform;
using Plumhaven.Tests.Ui;
using Xunit;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Synthesis;

/// <summary>The synthesis screen driven by taps: slots, the seed book's bookings, the preview and the mix.</summary>
public class SynthesisTests
{
    private const string View = Views + "Chemical/";
    private const string Content = View + "ScrollView/Viewport/Content/";
    private const string Slots = View + "Synthesis/";

    private static UiGame Open(Action<GameManager> setUp, string language = "en")
    {
        var g = new UiGame(language);
        Array.Clear(g.Gm.mybox.seed);
        Array.Clear(g.Gm.mybox.book);
        g.Gm.mybox.book[0] = 1;
        setUp(g.Gm);
        g.Press(Bottom + "ChemicalButton", 4);
        return g;
    }

    /// <summary>Taps a seed of the book, scrolled so its row is in view.</summary>
    private static void Choose(UiGame g, int seed)
    {
        var list = g.Game.Scene.FindPath(View + "ScrollView/Viewport").GetComponent<ScrollList>()!;
        list.ScrollTo(seed / UIManager.BOOK_COLUMNS * UIManager.BOOK_CELL);
        g.Press(Content + seed, 2);
    }

    private static int Count(UiGame g) =>
        int.Parse(System.Text.RegularExpressions.Regex.Match(g.Game.Text(View + "Result/text"), @"(\d+)\D*$").Groups[1].Value);

    private static string Name(UiGame g, int crop) => g.Gm.dataPlant.cropName[Plumhaven.Language.GetLangNumber(crop)];

    [Theory]
    [InlineData(23, 24, 64)]   // in the table
    [InlineData(24, 23, 64)]   // only the other way round in the table
    [InlineData(1, 4, 0)]      // no recipe: grass
    [InlineData(0, 5, 0)]      // grass seed in a slot
    [InlineData(5, 0, 0)]
    [InlineData(5, 5, 5)]      // a pair of one seed gives itself
    public void Mixing_a_pair_previews_its_result_spends_one_of_each_and_adds_the_result(int a, int b, int result)
    {
        using var g = Open(gm =>
        {
            gm.mybox.seed[a] += 3;
            gm.mybox.seed[b] += 3;
        });
        Assert.True(g.Game.IsShown(View + "Window"));
        Assert.False(g.Game.IsShown(View + "DecideButton"));

        Choose(g, a);
        Choose(g, b);
        Assert.Equal(a, g.Gm.chemicalSeed[0]);
        Assert.Equal(b, g.Gm.chemicalSeed[1]);
        Assert.Equal("seed_" + g.Gm.dataPlant.cropType[result], g.Game.SpriteName(Slots + "2/seed"));
        // Grass is always named; a crop never met stays a black "?????".
        Assert.Equal(result == 0 ? Name(g, 0) : result == a ? Name(g, a) : Data.NO_NAME, g.Game.Text(Slots + "2/name"));
        Assert.True(g.Game.IsShown(View + "DecideButton"));
        Assert.False(g.Game.IsShown(View + "Window"));

        var before = (int[])g.Gm.mybox.seed.Clone();
        g.Press(View + "DecideButton", 2);
        Assert.True(g.Game.IsShown(View + "filter"));
        Assert.False(g.Game.IsShown(Bottom + "BackButton"));
        g.Game.RunUntil(() => g.Game.IsShown(View + "Result"), 60);

        int count = Count(g);
        Assert.InRange(count, a == b ? 2 : 1, a == b ? 5 : 3);
        var expected = (int[])before.Clone();
        expected[a]--;
        expected[b]--;
        expected[result] += count;
        Assert.Equal(expected, g.Gm.mybox.seed);
        Assert.Equal(1, g.Gm.myrecord.GetRecord(Data.RECORD_MYRECORD_CHEMICAL));
        string shown = result == 0 || result == a ? Name(g, result) : Data.NO_NAME;
        Assert.Equal("You got " + count + " " + shown + (count == 1 ? " seed." : " seeds."), g.Game.Text(View + "Result/text"));
        Assert.Equal("Held: " + (expected[result] - (result == a || result == b ? (a == b ? 2 : 1) : 0)), g.Game.Text(Content + result + "/number"));

        // The pop-up stays a while, then goes by itself; the pair is still held, so it stays ready to mix again.
        g.Game.Wait(2.5);
        Assert.True(g.Game.IsShown(View + "Result"));
        g.Game.Wait(ChemicalManager.RESULT_SECONDS - 2.5 + 0.1);
        Assert.False(g.Game.IsShown(View + "Result"));
        Assert.True(g.Game.IsShown(Bottom + "BackButton"));
        Assert.Equal(new[] { a, b }, g.Gm.chemicalSeed);
        g.Press(View + "DecideButton", 2);
        g.Game.RunUntil(() => g.Game.IsShown(View + "Result"), 60);
        Assert.Equal(2, g.Gm.myrecord.GetRecord(Data.RECORD_MYRECORD_CHEMICAL));
    }

    [Fact]
    public void Bookings_follow_the_slots_and_a_seed_with_none_free_cannot_be_chosen()
    {
        using var g = Open(gm =>
        {
            gm.mybox.seed[1] = 1;
            gm.mybox.seed[2] = 1;
        });
        Choose(g, 1);
        Assert.Equal("Held: 0", g.Game.Text(Content + "1/number"));
        Assert.Equal("Tomato", g.Game.Text(Slots + "0/name"));
        // The only tomato is in slot 0: the second slot cannot take another.
        Choose(g, 1);
        Assert.Equal(-1, g.Gm.chemicalSeed[1]);
        Assert.False(g.Game.IsShown(View + "DecideButton"));

        // Back on slot 0, a new seed gives the tomato's booking back.
        g.Press(Slots + "0", 1);
        Assert.Equal(0, g.Gm.chemicalChoosing);
        Choose(g, 2);
        Assert.Equal(new[] { 2, -1 }, g.Gm.chemicalSeed);
        Assert.Equal("Held: 1", g.Game.Text(Content + "1/number"));
        Assert.Equal("Held: 0", g.Game.Text(Content + "2/number"));
        Assert.Equal(1, g.Gm.chemicalChoosing);

        // Reset empties both slots and frees everything.
        Choose(g, 1);
        g.Press(View + "ResetButton", 1);
        Assert.Equal(new[] { -1, -1 }, g.Gm.chemicalSeed);
        Assert.Equal("question", g.Game.SpriteName(Slots + "0/seed"));
        Assert.Equal(Data.NO_NAME, g.Game.Text(Slots + "0/name"));
        Assert.Equal("Held: 1", g.Game.Text(Content + "1/number"));
        Assert.Equal("Held: 1", g.Game.Text(Content + "2/number"));
        Assert.Equal(0, g.Gm.myrecord.GetRecord(Data.RECORD_MYRECORD_CHEMICAL));
    }

    [Fact]
    public void Spending_the_last_seed_of_a_slot_empties_it_and_clears_the_preview()
    {
        using var g = Open(gm =>
        {
            gm.mybox.seed[23] = 2;
            gm.mybox.seed[24] = 1;
        });
        Choose(g, 23);
        Choose(g, 24);
        g.Press(View + "DecideButton", 2);
        g.Game.RunUntil(() => g.Game.IsShown(View + "Result"), 60);
        // A click on the result closes it before its time.
        g.Press(View + "Result/frame", 2);
        Assert.False(g.Game.IsShown(View + "Result"));

        Assert.Equal(new[] { 23, -1 }, g.Gm.chemicalSeed);
        Assert.Equal("question", g.Game.SpriteName(Slots + "1/seed"));
        Assert.Equal("question", g.Game.SpriteName(Slots + "2/seed"));
        Assert.Equal(Data.NO_NAME, g.Game.Text(Slots + "2/name"));
        Assert.False(g.Game.IsShown(View + "DecideButton"));
        Assert.True(g.Game.IsShown(View + "Window"));
        // The seed left in slot 0 stays booked.
        Assert.Equal("Held: 0", g.Game.Text(Content + "23/number"));

        // The emptied slot takes the next seed, and the pair can be mixed once it is full.
        Choose(g, 64);
        Assert.Equal(new[] { 23, 64 }, g.Gm.chemicalSeed);
        Assert.True(g.Game.IsShown(View + "DecideButton"));
    }

    [Fact]
    public void Japanese_texts_and_reopening_the_screen_starts_empty()
    {
        using var g = Open(gm => gm.mybox.seed[5] = 2, "ja");
        Assert.Equal(RichText.Strip(Plumhaven.Language.Get(Plumhaven.Language.UI_CHEMICAL_EXPLANATION0)), g.Game.Text(View + "Window/Text"));
        Choose(g, 5);
        Choose(g, 5);
        Assert.Equal("合成する", g.Game.Text(View + "DecideButton/Text"));
        Assert.Equal("やり直す", g.Game.Text(View + "ResetButton/Text"));
        g.Press(View + "DecideButton", 2);
        g.Game.RunUntil(() => g.Game.IsShown(View + "Result"), 60);
        int count = Count(g);
        Assert.Equal(Name(g, 5) + "の種が" + count + "個出来ました", g.Game.Text(View + "Result/text"));
        // Both spent, but a pair of one seed gives at least two back: both slots stay, booked again.
        g.Game.Wait(ChemicalManager.RESULT_SECONDS + 0.1);
        Assert.Equal(new[] { 5, 5 }, g.Gm.chemicalSeed);
        Assert.Equal(count, g.Gm.mybox.seed[5]);
        Assert.Equal("所持数：" + (count - 2), g.Game.Text(Content + "5/number"));

        g.Press(Bottom + "BackButton");
        g.Press(Bottom + "ChemicalButton", 4);
        Assert.Equal(new[] { -1, -1 }, g.Gm.chemicalSeed);
        Assert.Equal("question", g.Game.SpriteName(Slots + "0/seed"));
        Assert.Equal("所持数：" + g.Gm.mybox.seed[5], g.Game.Text(Content + "5/number"));
    }
}
