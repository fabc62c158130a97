/*
 * Walks the character over an island of one terrain in one season and reads the audio log to check
 * the footsteps. PlayerGame supplies the running game, the teleport and the tap, and sounds are
 * told apart by their position in Played, so each count is taken just before the phase it bounds.
 */
using Plumhaven.Tests.Player;

namespace Plumhaven.Tests.Sound;

using Data = Plumhaven.Data;

public class FootstepTests
{
    [Theory]
    [InlineData(Data.FIELD_TYPE_GRASSLAND, Data.SEASON_SPRING, "grass")]
    [InlineData(Data.FIELD_TYPE_SOIL, Data.SEASON_SUMMER, "soil")]
    [InlineData(Data.FIELD_TYPE_SAND, Data.SEASON_AUTUMN, "sand")]
    [InlineData(Data.FIELD_TYPE_GRASSLAND, Data.SEASON_WINTER, "snow")]
    public void A_walk_steps_on_its_ground_at_the_walking_cadence_and_a_stand_is_silent(int terrain, int season, string ground)
    {
        using var g = new PlayerGame();
        g.Gm.isSettingSE = true;
        g.Gm.thisSeason = season;
        // Only the inner cells change; the ocean ring laid by PlayerGame stays.
        for (int y = 1; y < Data.FIELD_HEIGHT_MAX - 1; y++)
            for (int x = 1; x < Data.FIELD_WIDTH_MAX - 1; x++) g.Fm.field[y, x] = terrain;
        g.Teleport(7, -10);
        int before = g.Game.Audio.Played.Count;

        g.Tap(7, -6);                                  // walks up a cell: a tap move of 0.75 s
        g.Game.Frames(50);
        var steps = g.Game.Audio.Played.Skip(before).Where(p => p.clip.StartsWith("se_step_", StringComparison.Ordinal)).ToList();
        Assert.NotEqual(-10f, g.Position.Y);
        Assert.InRange(steps.Count, 2, 4);             // one each 0.25 s of walking
        Assert.All(steps, s => Assert.StartsWith("se_step_" + ground + "_", s.clip));
        // The range check above has already ensured two entries, so indexing steps[1] cannot fail
        // here.
        Assert.NotEqual(steps[0].clip, steps[1].clip); // the feet alternate
        Assert.InRange(steps[1].at - steps[0].at, FootstepSounds.STEP_SECONDS - 0.02, FootstepSounds.STEP_SECONDS + 0.02);

        // The 50 frames above must outlast the walk, as a step logged after this count fails the
        // test.
        int walked = g.Game.Audio.Played.Count;
        g.Game.Frames(60);
        Assert.DoesNotContain(g.Game.Audio.Played.Skip(walked), p => p.clip.StartsWith("se_step_", StringComparison.Ordinal));
    }
}
