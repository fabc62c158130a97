/*
 * Plays the screen tour without a window: the frames a step asks for are run before the loop
 * fetches the next step, and the names of the shots are collected on the way. Afterwards the tour
 * must have missed nothing and used no shot name twice. The full route must also end outside the
 * tutorial, and the skip route with the player shown.
 */
namespace Plumhaven.Tests.App;

/// <summary>The walk through every screen that scripts/screens takes in the window, run headless.</summary>
public class ScreenTourTests
{
    [Theory]
    [InlineData("en", ScreenTour.RouteFull)]
    [InlineData("ja", ScreenTour.RouteFull)]
    [InlineData("en", ScreenTour.RouteSkip)]
    public void The_walk_reaches_every_screen_it_means_to_picture(string language, string route)
    {
        using var dir = new TempDir();
        using var game = HeadlessGame.Start(dir.Path, 5, language);
        var tour = new ScreenTour(game.App, route);
        var shots = new List<string>();
        foreach (var step in tour.Steps())
        {
            game.Frames(step.Frames);
            if (step.Shot != null) shots.Add(step.Shot);
        }

        Assert.Empty(tour.Missed);
        Assert.Equal(shots.Count, shots.Distinct().Count());
        if (route == ScreenTour.RouteFull)
        {
            Assert.False(game.Component<GameManager>().isTutorial);
            Assert.Contains(shots, s => s.EndsWith("-records-3", StringComparison.Ordinal));
            Assert.Contains(shots, s => s.EndsWith("-help-5-0", StringComparison.Ordinal));
        }
        else
        {
            Assert.True(game.IsShown("GameManager/Main/Player"));
        }
    }
}
