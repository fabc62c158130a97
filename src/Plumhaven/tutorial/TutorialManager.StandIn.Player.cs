namespace Plumhaven;

// The tutorial phase the player's gauge reads, until the tutorial is built.
public partial class TutorialManager
{
    public enum State
    {
        init = 0,
        character = 1,
        step0 = 2,
        step1 = 3,
        step2 = 4,
        step3 = 5,
        step4 = 6,
        step5 = 7,
        step6 = 8,
        step7 = 9,
        step8 = 10,
    }

    public State state;
}
