using Xunit;
using static Plumhaven.Tests.Ui.UiGame;

namespace Plumhaven.Tests.Ui;

/// <summary>Every seed packet shows its own crop in its window; a silhouette carries no packet picture.</summary>
public class SeedPacketTests
{
    [Fact]
    public void PacketsShowTheirCropInTheBookInTheBalloonAndInTheHand()
    {
        using var g = new UiGame("en", NoAds);
        Array.Clear(g.Gm.mybox.seed);
        Array.Clear(g.Gm.mybox.book);
        g.Gm.mybox.seed[Data.SEED_TYPE_TOMATO] = 4;
        g.Gm.mybox.seed[31] = 1;
        g.Press(Bottom + "SeedButton");

        foreach (int crop in new[] { Data.SEED_TYPE_TOMATO, 31 })
        {
            Assert.StartsWith("seed_", g.Game.SpriteName(SeedContent + crop + "/harvest"));
            Assert.True(g.Game.IsShown(SeedContent + crop + "/harvest/" + SeedPacket.CHILD));
            Assert.Equal("harvest_" + crop, g.Game.SpriteName(SeedContent + crop + "/harvest/" + SeedPacket.CHILD));
        }
        // An unknown crop is its own silhouette, with no packet picture laid on it.
        Assert.False(g.Game.IsShown(SeedContent + "3/harvest/" + SeedPacket.CHILD));

        // Carried: the packet in the character's hand shows the tomato too.
        var pm = g.Game.Component<PlayerManager>();
        g.Gm.bringSeedType = Data.SEED_TYPE_TOMATO;
        g.Game.Frames(3);
        var hand = pm.goSeed!.ChildNamed(SeedPacket.CHILD);
        Assert.NotNull(hand);
        Assert.Equal("harvest_" + Data.SEED_TYPE_TOMATO, hand!.GetComponent<Plumhaven.Platform.SpriteRenderer>()!.SpriteName);
    }
}
