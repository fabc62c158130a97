/*
 * Plays through the game by key names alone and checks the field, the seed counts and what is on
 * screen. A Driver maps each action to a key of the keyboard or the gamepad, so one scenario can
 * run on both. The helpers build on each other: ChooseSeed opens the menu, walks the focus to a
 * target with FocusOn and confirms, and every key press in them goes through Tap. A seed has to be
 * chosen before the plant key can sow it.
 */
using System.Numerics;
using Plumhaven.Platform;
using Xunit;

namespace Plumhaven.Tests.Player;

/// <summary>
/// A player with the keyboard alone, or the gamepad alone: choosing a seed from the list, digging and
/// sowing cell after cell, passing the day, and nothing touch-only on screen meanwhile.
/// </summary>
public class KeysOnlyPlayTests
{
    private const string Controller = "GameManager/Canvas/Controller";
    private const string SeedView = "GameManager/Canvas/UI/Seed";
    private const int Tomato = Data.SEED_TYPE_TOMATO;

    /// <summary>The keyboard's and the gamepad's names for the same actions.</summary>
    private sealed record Driver(string Menu, string Left, string Right, string Up, string Down, string Press, string Hold, string Plant, string NextDay);

    private static readonly Driver Keyboard = new("M", "Left", "Right", "Up", "Down", "Enter", "Space", "E", "N");
    /// <summary>
    /// PAD_A fills both Press and Hold: the same button confirms in a menu when tapped and digs
    /// when held on the field.
    /// </summary>
    private static readonly Driver Pad = new(KeyBindings.PAD_START, KeyBindings.PAD_LEFT, KeyBindings.PAD_RIGHT, KeyBindings.PAD_UP,
        KeyBindings.PAD_DOWN, KeyBindings.PAD_A, KeyBindings.PAD_A, KeyBindings.PAD_X, KeyBindings.PAD_BACK);

    /// <summary>
    /// Any name other than "keys" selects the gamepad, so a misspelt name would not be noticed.
    /// </summary>
    private static Driver Named(string name) => name == "keys" ? Keyboard : Pad;

    /// <summary>
    /// Releases after a single frame, so it can't count as a hold, then gives the game two frames
    /// to react.
    /// </summary>
    private static void Tap(PlayerGame g, string key)
    {
        g.Game.Key(key, true);
        g.Game.Frames(1);
        g.Game.Key(key, false);
        g.Game.Frames(2);
    }

    private static GamepadFocus Focus(PlayerGame g) => g.Game.Component<GamepadFocus>();

    /// <summary>
    /// Value throws when the element has no screen centre, so this may only be asked of elements
    /// that are laid out on screen.
    /// </summary>
    private static Vector2 CentreOf(SceneObject o) => UiHitTest.ScreenCentre(o.GetComponent<UiElement>()!)!.Value;

    /// <summary>Moves the focus with the driver's direction keys until it is on <paramref name="path"/>.</summary>
    private static void FocusOn(PlayerGame g, Driver d, string path)
    {
        var target = g.Game.Scene.FindPath(path);
        // Takes one step at a time along the axis with the greater distance and measures again,
        // since a press may land on any neighbour. With a delta of (30, -80) it presses Up; equal
        // distances go up or down. The cap of 40 presses ends a walk that never arrives, and the
        // check after the loop then fails.
        for (int i = 0; i < 40 && Focus(g).Focused != target; i++)
        {
            // Something must already have the focus here, or this throws.
            var from = CentreOf(Focus(g).Focused!);
            var to = CentreOf(target);
            var delta = to - from;
            // Screen y grows downwards.
            string key = MathF.Abs(delta.X) > MathF.Abs(delta.Y) ? (delta.X > 0 ? d.Right : d.Left) : (delta.Y > 0 ? d.Down : d.Up);
            Tap(g, key);
        }
        Assert.Same(target, Focus(g).Focused);
    }

    /// <summary>
    /// The callers give the crop a seed count and a book entry first, so that the list has an entry
    /// to choose. On return the list is closed and the crop is in hand.
    /// </summary>
    private static void ChooseSeed(PlayerGame g, Driver d, int crop)
    {
        Tap(g, d.Menu);
        FocusOn(g, d, "GameManager/Canvas/Bottom/SeedButton");
        Tap(g, d.Press);
        g.Game.Frames(5);
        Assert.True(g.Game.IsShown(SeedView));
        Tap(g, d.Down); // the first press after the bar only shows the focus in the list
        // The entries in the list are named after their crop number.
        FocusOn(g, d, SeedView + "/ScrollView/Viewport/Content/" + crop);
        Tap(g, d.Press);
        g.Game.Frames(5);
        Assert.False(g.Game.IsShown(SeedView));
        Assert.Equal(crop, g.Gm.bringSeedType);
    }

    [Theory]
    [InlineData("keys")]
    [InlineData("pad")]
    public void Three_cells_along_a_row_are_dug_and_sown_without_the_mouse_and_without_the_touch_controller(string driver)
    {
        var d = Named(driver);
        using var g = new PlayerGame();
        g.Gm.mybox.seed[Tomato] = 5;
        g.Gm.mybox.book[Tomato] = 1;
        ChooseSeed(g, d, Tomato);

        // The farmer starts at column 7, so after the first step left he stands on 6 and faces 5;
        // the rounds work on columns 5, 4 and 3. From the second round on he walks over the cell
        // he has just sown, which a young crop allows.
        for (int i = 0; i < 3; i++)
        {
            // A step to the left: the farmer faces the next cell of row 8.
            Tap(g, d.Left);
            g.Game.RunUntil(() => g.Pm.walkState != Data.WALK_STATE_MOVE, 120);
            int col = 5 - i;
            Assert.False(g.Game.IsShown(Controller));

            g.Game.Key(d.Hold, true);
            g.Game.Frames(2);
            Assert.False(g.Game.IsShown(Controller));
            // Holds the key exactly until the ground turns to soil, so the release can't cut the
            // dig short.
            g.Game.RunUntil(() => g.Fm.field[8, col] == Data.FIELD_TYPE_SOIL, 180);
            g.Game.Key(d.Hold, false);
            g.Game.Frames(3);

            Tap(g, d.Plant);
            g.Game.Frames(3);
            Assert.Equal(Tomato, g.Plants.crop[8, col]);
            // Five seeds at the start, one spent in each round: 4, 3 and then 2 are left.
            Assert.True(4 - i == g.Gm.mybox.seed[Tomato], $"after cell {i}: {g.Gm.mybox.seed[Tomato]} seeds");
        }
        // The day's save stores them.
        g.Gm.isSettingAutoSave = true;
        Tap(g, d.NextDay);
        g.Game.Wait(3);
        // Reads the stored value and not the live one: 5 - 3 = 2.
        Assert.Equal(2, g.Game.PrefInt(GameManager.MyBox.SeedKey(Tomato)));
    }

    [Fact]
    public void A_refused_plant_says_why_with_the_refusal_sound_and_changes_nothing()
    {
        using var g = new PlayerGame();
        // Row 9, column 7 is the cell in front at the start, and sand can't be sown.
        g.Fm.field[9, 7] = Data.FIELD_TYPE_SAND;
        g.Gm.mybox.seed[Tomato] = 5;
        g.Gm.mybox.book[Tomato] = 1;
        ChooseSeed(g, Keyboard, Tomato);
        // A copy is needed: comparing the live grid with itself would pass whatever changed.
        var field = (int[,])g.Fm.field.Clone();
        // Counted after the seed has been chosen, so that only sounds from the plant key make a
        // difference.
        int sounds = g.Game.Audio.Played.Count(p => p.clip == SoundManager.SeName.SE_NG);

        Tap(g, "E");
        Assert.Equal(sounds + 1, g.Game.Audio.Played.Count(p => p.clip == SoundManager.SeName.SE_NG));
        Assert.Equal(g.Gm.dataPlant.hintMessage[global::Plumhaven.Language.GetLangNumber(PlayerManager.HINT_CANNOT_PLANT)], g.Game.Text("GameManager/Canvas/Explanation/Text"));
        // Stops 0.1 s short of the message's full time, when it must still be showing.
        g.Game.Wait(UIManager.HINT_MESSAGE_SECONDS - 0.1);
        Assert.True(g.Game.IsShown("GameManager/Canvas/Explanation"));
        Assert.Equal(-1, g.Plants.crop[9, 7]);
        Assert.Equal(5, g.Gm.mybox.seed[Tomato]);
        Assert.Equal(field, g.Fm.field);
    }

    [Fact]
    public void The_touch_controller_shows_while_the_mouse_drags()
    {
        using var g = new PlayerGame();
        var s = g.CharacterOnScreen;
        g.Game.PointerDown(s.X, s.Y);
        // The pointer has to rest until the long press is recognised; moving it earlier would be a
        // plain drag.
        g.Game.RunUntil(() => g.Pm.isWalk, 60);
        g.Game.PointerMove(s.X + 30, s.Y);
        g.Game.Frames(1);
        Assert.True(g.Game.IsShown(Controller));
        g.Game.PointerUp();
        g.Game.Frames(2);
    }

    [Fact]
    public void The_next_day_key_passes_one_day_however_fast_it_repeats_and_none_behind_a_view()
    {
        using var g = new PlayerGame();
        int day = g.Gm.day;
        // Twelve presses of two frames each: the later ones arrive while the first day change may
        // still be running and must not queue up more days.
        for (int i = 0; i < 12; i++)
        {
            g.Game.Key("N", true);
            g.Game.Frames(1);
            g.Game.Key("N", false);
            g.Game.Frames(1);
        }
        g.Game.Wait(3);
        Assert.Equal(day + 1, g.Gm.day);
        // The day change has to be over with no view left open, or the second half would not be
        // testing the seed view.
        Assert.Equal(UIManager.State.none, g.Game.Component<UIManager>().state);

        g.Game.Click("GameManager/Canvas/Bottom/SeedButton");
        g.Game.Frames(5);
        // With the seed list open the key must neither pass the day nor close the list.
        Tap(g, "N");
        g.Game.Wait(2);
        Assert.Equal(day + 1, g.Gm.day);
        Assert.True(g.Game.IsShown(SeedView));
    }
}
