using System.Numerics;
using Plumhaven.Platform;
using Xunit;

namespace Plumhaven.Tests.Player;

/// <summary>One session on a real new island, driven only by the pointer and the keys.</summary>
public class SessionTests
{
    private const string P = "GameManager/Main/Player/Player/";
    private const string Balloon = P + "Balloon/Speech", Icon = P + "Balloon/Icon";
    private const string Gage = "GameManager/Canvas/Gage/bar", Controller = "GameManager/Canvas/Controller";
    private const string FrameOk = P + "Frame/ok", FrameNg = P + "Frame/ng", Seed = P + "Seed";
    private const string MoveFrame = "GameManager/Main/Player/move";

    [Fact]
    public void WalkDigSowGrowAndHarvest()
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(new GameOptions { DataDirectory = dir.Path, Seed = 5, SkipTutorial = true });
        game.NewGame();
        var gm = game.Component<GameManager>();
        var fm = game.Component<FieldManager>();
        var plants = game.Component<PlantManager>();
        var pm = game.Component<PlayerManager>();
        game.RunUntil(() => !gm.isTutorial && game.Component<MainManager>().loadingCounter == 0, 60);
        game.Frames(2);
        var cam = game.Scene.FindPath("GameManager/Main/MainCamera").GetComponent<Camera>()!;
        var character = pm.goPlayer!;
        Vector2 Pos() => new(character.Position.X, character.Position.Y);
        Vector2 OnScreen(float x, float y) => cam.WorldToScreen(new Vector3(x, y, 0));

        Assert.Equal(new Vector2(7, -8), Pos());
        Assert.True(game.IsShown(MoveFrame));

        // A tap walks straight to the point (a third of the time with the high-speed setting on).
        var t = OnScreen(10, -11);
        game.PointerDown(t.X, t.Y);
        game.Frames(1);
        game.PointerUp();
        game.Wait(0.4);
        Assert.Equal(10f, Pos().X, 3);
        Assert.Equal(-11f, Pos().Y, 3);

        // A drag steps one cell right; an arrow key one cell down.
        var s = OnScreen(10, -11) + new Vector2(0, 250);
        game.PointerDown(s.X, s.Y);
        game.Frames(1);
        game.PointerMove(s.X + 80, s.Y);
        game.Frames(1);
        Assert.True(game.IsShown(Controller));
        game.PointerUp();
        game.RunUntil(() => pm.walkState == Data.WALK_STATE_NONE, 60);
        Assert.Equal(new Vector2(11, -11), Pos());
        game.Key("Down", true);
        game.Frames(1);
        game.Key("Down", false);
        game.Frames(2);
        game.RunUntil(() => pm.walkState == Data.WALK_STATE_NONE, 60);
        game.Frames(2);
        Assert.Equal(new Vector2(11, -12), Pos());
        Assert.Equal(Data.PLAYER_DIRECITON_BOTTOM, pm.direction);
        const int r = 13, c = 11;
        Assert.Equal(r * 15 + c, gm.collistionFiledNumber);
        Assert.Equal(Data.FIELD_TYPE_GRASSLAND, fm.field[r, c]);
        Assert.Equal(new Vector3(c, -r, 1), game.Scene.FindPath(MoveFrame).Position);

        // Holding still digs the grass: the balloon and gauge come with the judgement, go with the dig.
        game.PointerDown(s.X, s.Y);
        game.RunUntil(() => pm.isWalk, 60);
        Assert.True(game.IsShown(Controller));
        Assert.False(game.IsShown(Balloon));
        game.RunUntil(() => pm.isAction, 30);
        Assert.True(game.IsShown(Balloon));
        Assert.Equal("icon_balloon_0", game.SpriteName(Icon));
        Assert.True(game.IsShown(Gage));
        game.Frames(1);     // the world gauge joins once the UI gauge starts to fill
        Assert.True(game.IsShown("GameManager/Main/Gage"));
        game.RunUntil(() => pm.isLongTapping, 40);
        game.Frames(3);
        Assert.Equal(Data.FIELD_TYPE_SOIL, fm.field[r, c]);
        Assert.False(game.IsShown(Gage));
        Assert.False(game.IsShown(Balloon));
        game.PointerUp();
        game.Frames(1);
        Assert.False(game.IsShown(Controller));

        // Carry a tomato seed as the seed list would: the white frame and the seed in hand show.
        gm.mybox.seed[Data.SEED_TYPE_TOMATO] += 3;
        int seeds = gm.mybox.seed[Data.SEED_TYPE_TOMATO];
        gm.bringSeedType = Data.SEED_TYPE_TOMATO;
        pm.FramePositon(1);
        pm.prevSeedDirecton = -1;
        game.Frames(2);
        Assert.True(game.IsShown(FrameOk));
        Assert.False(game.IsShown(FrameNg));
        Assert.Equal(new Vector3(c, -r, 1), game.Scene.FindPath(FrameOk).Position);
        Assert.True(game.IsShown(Seed));
        Assert.Equal("seed_0", game.SpriteName(Seed));

        // A tap on the character arms sowing; the plant button sows.
        var self = OnScreen(11, -12);
        game.PointerDown(self.X, self.Y);
        game.Frames(1);
        game.PointerUp();
        game.Wait(0.4);
        pm.SetActionModeSowingSeeds();
        game.Frames(3);
        Assert.Equal(Data.SEED_TYPE_TOMATO, plants.crop[r, c]);
        Assert.Equal(seeds - 1, gm.mybox.seed[Data.SEED_TYPE_TOMATO]);
        Assert.True(game.IsShown(FrameNg));
        Assert.False(game.IsShown(FrameOk));

        // Drop the seed, then let the days pass until the tomato is ripe.
        gm.bringSeedType = -1;
        pm.CancelSeedMove();
        game.Frames(1);
        Assert.False(game.IsShown(Seed));
        Assert.False(game.IsShown(FrameNg));
        Assert.True(game.IsShown(MoveFrame));
        for (int day = 0; day < 30 && plants.growup[r, c] != Data.PLANT_TYPE_CROP; day++)
        {
            gm.isNextDay = true;
            game.Frames(3);
        }
        Assert.Equal(Data.PLANT_TYPE_CROP, plants.growup[r, c]);

        // Holding Space harvests it.
        game.Key("Space", true);
        game.RunUntil(() => pm.isAction, 40);
        Assert.Equal("icon_balloon_4", game.SpriteName(Icon));
        Assert.Equal(Data.SEED_TYPE_TOMATO, gm.harvestedNumber);
        game.RunUntil(() => pm.isLongTapping, 40);
        game.Frames(2);
        game.Key("Space", false);
        game.Frames(2);
        Assert.Equal(-1, plants.crop[r, c]);
        Assert.Equal(1, gm.myrecord.record[Data.RECORD_MYRECORD_HARVEST_CROP]);
        Assert.Equal(1, gm.myrecord.record[Data.RECORD_MYRECORD_DIG]);
        Assert.False(game.IsShown(Gage));
        Assert.False(game.IsShown(Controller));

        // The first tomato brings up its window, which keeps the field until a tap sends it away;
        // then the character answers a hold again.
        var ui = game.Component<UIManager>();
        game.RunUntil(() => ui.IsWindowHarvestFirtTime(), 60);
        game.Wait(1);
        game.PointerDown(self.X, self.Y);
        game.Frames(1);
        game.PointerUp();
        game.RunUntil(() => !ui.isUIWindowHarvestFirstTimeAnim, 120);
        game.Wait(1);
        Assert.False(pm.isWalk);
        Assert.Equal(new Vector2(11, -12), Pos());
        game.Key("Space", true);
        game.RunUntil(() => pm.isAction, 40);
        Assert.Equal(Data.PLAYER_ACTIONMODE_DIG, pm.actionMode);
        Assert.True(game.IsShown(Balloon));
        game.Key("Space", false);
        game.Frames(1);
        Assert.False(pm.isWalk);
    }
}
