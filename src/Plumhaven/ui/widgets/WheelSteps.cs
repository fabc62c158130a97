namespace Plumhaven;

/// <summary>
/// Whole steps out of the mouse wheel's turns: a notched wheel gives one step a notch, a touchpad's
/// small turns add up until they make one. Positive steps are "up" (back a page), negative "down".
/// </summary>
public struct WheelSteps
{
    private float pending;

    public int Take(float notches)
    {
        if (!float.IsFinite(notches)) return 0;
        // A turn the other way drops what was gathered the first way.
        if (notches * pending < 0) pending = 0;
        pending += notches;
        int steps = (int)MathF.Truncate(pending);
        pending -= steps;
        return steps;
    }

    public void Reset() => pending = 0;
}
