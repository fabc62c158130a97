using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The "on" and "off" pictures of a switch row, each a button: the row shows "on" exactly when the
/// setting is on. Built showing "off".
/// </summary>
public sealed class OnOffSwitch
{
    public SceneObject On { get; }
    public SceneObject Off { get; }

    private OnOffSwitch(SceneObject on, SceneObject off)
    {
        On = on;
        Off = off;
    }

    public static OnOffSwitch Add(UiFactory f, SceneObject row, Vector2 at, Vector2 size)
    {
        var on = Picture(f, row, "on", at, size);
        var off = Picture(f, row, "off", at, size);
        return new OnOffSwitch(on, off);
    }

    private static SceneObject Picture(UiFactory f, SceneObject row, string state, Vector2 at, Vector2 size)
    {
        var o = f.Image(row, state, at, size, "toggle_" + state);
        o.AddComponent<UiButton>();
        o.SetActive(state == "off");
        return o;
    }

    /// <summary>Either picture flips the setting.</summary>
    public void Wire(Action handler)
    {
        UiNodes.WireButton(On, handler);
        UiNodes.WireButton(Off, handler);
    }

    public void Draw(bool on)
    {
        UiNodes.Show(On, on);
        UiNodes.Show(Off, !on);
    }
}
