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
    private void CancelSeedMove() => Player?.CancelSeedMove();

    /// <summary>The bonus pop-up takes the tap that may still be pending.</summary>
    private void ClearTappingForUI()
    {
        if (Player != null) Player.isTappingForUI = false;
    }

    private void SetTutorialStep(int step)
    {
        if (Tutorial != null) Tutorial.tutorialStep = step;
    }

    /// <summary>Restarts the fade of the explanation window's own component.</summary>
    private void ResetExplanationFade()
    {
        if (goExplanation == null) return;
        goExplanation.GetComponent<CanvasExplanation>()?.ResetFade();
    }
}
