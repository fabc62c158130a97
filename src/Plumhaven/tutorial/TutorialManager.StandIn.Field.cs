namespace Plumhaven;

// The tutorial progress the field writes, until the tutorial is built.
public partial class TutorialManager
{
    public int tutorialStep;
}
