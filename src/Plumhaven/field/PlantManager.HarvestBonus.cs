namespace Plumhaven;

// The queue of harvest bonuses reached: granted and shown one after another.
public partial class PlantManager
{
    /// <summary>
    /// Shows the pop-up of the first pending bonus once its seeds were given, no other window animates
    /// and the field is on screen: a bonus reached in the shop (the harvest-all ticket) waits until the
    /// shop is closed, since any open screen closes the pop-up at once.
    /// </summary>
    public void DrawHarvestBonus()
    {
        var stock = Gm.checkHarvestBonusStock;
        if (stock.Count == 0 || isNextCheckHarvestBonus || !Gm.isReservedHarvestBonus) return;
        if (Ui != null && (Ui.isUIWindowHarvestFirstTimeAnim || Ui.state != UIManager.State.none)) return;
        Gm.PlaySe(Data.JINGLE_LEVELUP);
        Gm.isReservedHarvestBonus = false;
        int p = stock[0];
        Ui?.UpdateWindowHarvestReached(p);
        ClearTappingForUI();
        Gm.isTapOnScreen = true;
        Gm.SetHarvestBonus(p);
        Ui?.DrawWindowHarvestReached();
    }

    /// <summary>Gives the seeds of the next pending bonus when asked to move on.</summary>
    public void CheckHarvestBonus()
    {
        if (!isNextCheckHarvestBonus) return;
        isNextCheckHarvestBonus = false;
        var stock = Gm.checkHarvestBonusStock;
        if (stock.Count == 0) return;
        Gm.isReservedHarvestBonus = true;
        AddSeed(Dp.harvestBonus[2 * stock[0] + 1], 5);
    }

    /// <summary>The bonus pop-up was closed: drop its level and move on to the next one.</summary>
    public void DecNextCheckHarvestBonus()
    {
        isNextCheckHarvestBonus = true;
        var stock = Gm.checkHarvestBonusStock;
        if (stock.Count > 0) stock.RemoveAt(0);
        if (stock.Count == 0) isNextCheckHarvestBonus = false;
    }
}
