using System.Globalization;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The shop's first page: three field tickets, each good for five uses once its video ad was
/// watched. The uses left are kept in the UIManager's <c>adsItems</c> and in the store.
/// </summary>
internal sealed class ShopTickets
{
    private readonly UIManager ui;
    private readonly ShopView view;

    public ShopTickets(UIManager ui, ShopView view)
    {
        this.ui = ui;
        this.view = view;
    }

    /// <summary>Store key of ticket i's remaining uses.</summary>
    public static string Key(int i) => Data.DATA_SAVE + "adsItems_" + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The remaining uses of the three field tickets, from the store.</summary>
    public void Load()
    {
        ui.adsItems = new int[Data.ADS_ITEMS_MAX];
        for (int i = 0; i < Data.ADS_ITEMS_MAX; i++)
            ui.adsItems[i] = GameManager.Clamp(Key(i), ui.Scene.Prefs.GetInt(Key(i)), 0, GameManager.STATISTICS_MAX);
        DrawAll();
    }

    public void Wire(Action<int> onAdsView)
    {
        for (int i = 0; i < Data.ADS_ITEMS_MAX; i++)
        {
            int t = i;
            WireButton(view.Tickets[i].AdsButton, () => onAdsView(t));
            WireButton(view.Tickets[i].UsingButton, () => Use(t));
        }
    }

    public void SetTexts()
    {
        int[] tickets = { Language.UI_SHOP_HARVEST_ALL, Language.UI_SHOP_TO_SOIL_ALL, Language.UI_SHOP_TO_GRASS_ALL };
        for (int i = 0; i < Data.ADS_ITEMS_MAX; i++)
        {
            var row = view.Tickets[i];
            SetText(row.Text, UIManager.Sentence(tickets[i]));
            SetText(row.AdsButtonText, UIManager.Sentence(Language.UI_SHOP_COMMON_BUTTON_ADS_NAME));
            SetText(row.UsingButtonText, UIManager.Sentence(Language.UI_SHOP_COMMON_BUTTON_USING_NAME));
        }
    }

    public void Save(int type)
    {
        if (type < 0 || type >= Data.ADS_ITEMS_MAX) return;
        ui.Scene.Prefs.SetInt(UIManager.KeyAdsItems(type), ui.adsItems[type]);
    }

    /// <summary>The ticket's buy button while none is left, its use button while some are.</summary>
    public void ShowButton(int type)
    {
        if (type < 0 || type >= Data.ADS_ITEMS_MAX) return;
        Show(view.Tickets[type].AdsButton, ui.adsItems[type] == 0);
        Show(view.Tickets[type].UsingButton, ui.adsItems[type] > 0);
    }

    /// <summary>The uses held beside the buttons (0 too) and the use button's text with the uses left.</summary>
    public void ShowButtonText(int type)
    {
        if (type < 0 || type >= Data.ADS_ITEMS_MAX) return;
        string n = ui.adsItems[type].ToString(CultureInfo.InvariantCulture);
        SetText(view.Tickets[type].Count, string.Format(CultureInfo.InvariantCulture, UIManager.Sentence(Language.UI_SHOP_TICKETS_HELD), n));
        SetText(view.Tickets[type].UsingButtonText,
            UIManager.Sentence(Language.UI_SHOP_COMMON_BUTTON_USING_NAME) + (Language.IsJa ? "（残り" + n + "回）" : n));
    }

    public void DrawAll()
    {
        for (int i = 0; i < Data.ADS_ITEMS_MAX; i++)
        {
            ShowButton(i);
            ShowButtonText(i);
        }
    }

    /// <summary>One use of a field ticket, acting on the whole field at once.</summary>
    public void Use(int type)
    {
        if (type < 0 || type >= Data.ADS_ITEMS_MAX || ui.adsItems[type] <= 0) return;
        ui.adsItems[type]--;
        Save(type);
        switch (type)
        {
            case 0:
                if (ui.Plants is { } plants)
                {
                    plants.AllResetPlant();
                    ShowHarvest(plants.HarvestAllSummary);
                }
                break;
            case 1: ui.GetComponent<FieldManager>()?.AllChangeFieldManager(2); break;
            case 2: ui.GetComponent<FieldManager>()?.AllChangeFieldManager(5); break;
        }
        ui.PlaySe(Data.SE_OK);
        ShowButton(type);
        ShowButtonText(type);
    }

    /// <summary>What the harvest-all ticket brought, in the shop's message window; a click or the back key closes it.</summary>
    private void ShowHarvest(string summary)
    {
        SetText(view.OfflineText, summary);
        Show(view.Offline, true);
        ui.Gm.isBackKey = false;
        ui.ClearTappingForUI();
        ui.localState = 6;
    }

    /// <summary>Five more uses of the field ticket whose ad was watched.</summary>
    public void Grant()
    {
        int t = ui.adsTypeForShopPage0;
        if (t < 0 || t >= Data.ADS_ITEMS_MAX) return;
        ui.adsItems[t] = 5;
        Save(t);
        ShowButton(t);
        ShowButtonText(t);
    }
}
