namespace Plumhaven.Tests.Core;

public class SceneBuilderPartsTests
{
    // A part written but left out of the list builds nothing and fails nowhere else.
    [Fact]
    public void Every_scene_part_of_the_game_is_in_the_build_list_once()
    {
        var listed = SceneBuilder.Parts().Select(p => p.GetType()).ToList();
        var all = typeof(SceneBuilder).Assembly.GetTypes()
            .Where(t => typeof(IScenePart).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false }).ToList();
        Assert.Equal(listed.Count, listed.Distinct().Count());
        Assert.Empty(all.Except(listed).Select(t => t.Name));
    }
}
