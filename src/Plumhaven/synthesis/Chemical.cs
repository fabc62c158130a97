using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>A button of the synthesis book: a tap puts its seed (the button's name) into the current slot.</summary>
public class Chemical : Component
{
    /// <summary>The book's tap handler.</summary>
    public void OnChoosing() => Choosing();

    public void Choosing()
    {
        if (!int.TryParse(Owner.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int s)) return;
        for (SceneObject? o = Owner.Parent; o != null; o = o.Parent)
        {
            if (o.GetComponent<ChemicalManager>() is { } manager)
            {
                manager.ChooseSeed(s);
                return;
            }
        }
    }
}

/// <summary>An input slot ("0" or "1"): a tap makes it the slot the next chosen seed goes to.</summary>
public class SynthesisButton : Component
{
    protected override void Awake() => GetComponent<UiButton>()?.AddListener(OnSynthesisButton);

    public void OnSynthesisButton()
    {
        if (!int.TryParse(Owner.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int slot)) return;
        Manager?.ChooseSlot(slot, Owner);
    }

    private ChemicalManager? Manager
    {
        get
        {
            for (SceneObject? o = Owner.Parent; o != null; o = o.Parent)
                if (o.GetComponent<ChemicalManager>() is { } m) return m;
            return null;
        }
    }
}

/// <summary>The confirm button: starts the synthesis of the two slots.</summary>
public class ChemicalDecideButton : Component
{
    protected override void Awake() => GetComponent<UiButton>()?.AddListener(OnDecide);

    public void OnDecide()
    {
        for (SceneObject? o = Owner.Parent; o != null; o = o.Parent)
        {
            if (o.GetComponent<ChemicalManager>() is { } m)
            {
                m.Decide();
                return;
            }
        }
    }
}
