using System.Reflection;
using Plumhaven.Platform;

namespace Plumhaven;

// Calls into the player, the tutorial and the explanation window.
public partial class PlantManager
{
    private PlayerManager? player;
    private TutorialManager? tutorial;

    private PlayerManager? Player => player ??= GetComponent<PlayerManager>();
    private TutorialManager? Tutorial => tutorial ??= GetComponent<TutorialManager>();

    /// <summary>The last seed of its kind was sown: the player stops showing the carried seed.</summary>
    private void CancelSeedMove() => CallByName(Player, "CancelSeedMove");

    /// <summary>The bonus pop-up takes the tap that may still be pending.</summary>
    private void ClearTappingForUI() => SetFieldByName(Player, "isTappingForUI", false);

    private void SetTutorialStep(int step)
    {
        if (Tutorial != null) Tutorial.tutorialStep = step;
    }

    /// <summary>Restarts the fade of the explanation window's own component.</summary>
    private void ResetExplanationFade()
    {
        if (goExplanation == null) return;
        foreach (var c in goExplanation.Components)
            if (c.GetType().Name == "CanvasExplanation") CallByName(c, "ResetFade");
    }

    // The player and the explanation window are built separately; they are reached by member name
    // so that this component works whether or not those members exist yet.
    private static void CallByName(object? target, string method) =>
        target?.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.Invoke(target, null);

    private static void SetFieldByName(object? target, string field, object value)
    {
        var f = target?.GetType().GetField(field, BindingFlags.Public | BindingFlags.Instance);
        if (f != null && f.FieldType == value.GetType()) f.SetValue(target, value);
    }
}
