using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The bottom bar's controller: the menu buttons and the back button shown the other way round,
/// the field-view icon, and the carried seed's balloon, cancel and plant buttons.
/// </summary>
internal sealed class BottomBar
{
    private readonly UIManager ui;
    private readonly BottomBarView view;
    /// <summary>The carried seed and count the balloon shows now.</summary>
    private (int seed, int count) carriedSeedDrawn = (-1, -1);

    public BottomBar(UIManager ui, BottomBarView view)
    {
        this.ui = ui;
        this.view = view;
        ui.goBottom = view.Root;
        ui.goBottomDayButton = view.Button("DayButton");
        ui.goBottomForecastButton = view.Button("ForecastButton");
        ui.goBottomSeedButton = view.Button("SeedButton");
        ui.goBottomChemicalButton = view.Button("ChemicalButton");
        ui.goBottomPictureBookButton = view.Button("PictureBookButton");
        ui.goBottomRecordButton = view.Button("RecordButton");
        ui.goBottomSaveButton = view.Save;
        ui.goBottomHelpButton = view.Help;
        ui.goBottomShopButton = view.Button("ShopButton");
        ui.goBottomExchangeFieldButton = view.Button("ExchangeFieldButton");
        ui.goBottomBackButton = view.Back;
        ui.goBottomSettingButton = view.Button("SettingButton");
        ui.goBottomCancelButton = view.CarriedSeed.Cancel;
        ui.goBottomPlantButton = view.CarriedSeed.Plant;
        ui.goBottomPlantButtonSoil = view.CarriedSeed.PlantSoil;
        ui.goBottomPlantButtonTree = view.CarriedSeed.PlantTree;
        ui.goBottomLine = view.Line;
        ui.goUIButtonCover = view.Cover;
        ui.goUIFukidashi = view.CarriedSeed.Balloon;
    }

    public BottomBarView View => view;
    private CarriedSeedView Carried => view.CarriedSeed;
    private GameManager Gm => ui.Gm;

    public void Wire()
    {
        WireButton(view.Button("DayButton"), ui.OnDay);
        WireButton(view.Button("ForecastButton"), ui.OnForecast);
        WireButton(view.Button("SeedButton"), ui.OnSeed);
        WireButton(view.Button("ChemicalButton"), ui.OnChemical);
        WireButton(view.Button("PictureBookButton"), ui.OnPictureBook);
        WireButton(view.Button("RecordButton"), ui.OnRecord);
        WireButton(view.Save, ui.OnSave);
        WireButton(view.Help, ui.OnHelp);
        WireButton(view.Button("ShopButton"), ui.OnShop);
        WireButton(view.Button("ExchangeFieldButton"), ui.OnExchangeField);
        WireButton(view.Back, () => ui.OnBack(true));
        WireButton(view.Button("SettingButton"), ui.OnSetting);
        WireButton(Carried.Cancel, ui.OnSeedCancel);
        WireButton(Carried.Plant, ui.OnPlant);
    }

    /// <summary>Moves the bar down by <paramref name="offset"/> on a screen taller than 1920, beside the upper bar's <paramref name="upper"/> place.</summary>
    public void Place(Vector3 upper, float offset) => view.Root.LocalPosition = new Vector3(upper.X, -offset, upper.Z);

    /// <summary>Puts the cancel button above the bar, lowered with it by <paramref name="offset"/>.</summary>
    public void SetCancelButton(float offset)
    {
        var cancel = Carried.Cancel;
        var p = cancel.Position;
        cancel.Position = new Vector3(p.X, UIManager.CANCEL_BUTTON_Y - offset, p.Z);
    }

    /// <summary>The cancel button back over the seed button, at <paramref name="z"/>.</summary>
    public void ReturnCancelButton(float z)
    {
        var cancel = Carried.Cancel;
        float x = view.Button("SeedButton").Position.X;
        cancel.Position = new Vector3(x, UIManager.CANCEL_BUTTON_Y, z);
    }

    /// <summary>The field-view button shows the whole island in the play view and the close-up in the whole-island view.</summary>
    public void ChangeExchangeFieldButtonSprite(bool flg) =>
        SetSprite(view.Button("ExchangeFieldButton").Find("icon"), ui.GetSprite(UIManager.SYSTEM_TEXTURE, flg ? "menuicon_8" : "menuicon_7"));

    /// <summary>Shows the menu (true) or hides it for an open view, with the back button the other way round.</summary>
    public void ChangeMenuIcon(bool isTurnOn)
    {
        // The order of the original list: the menu, the settings' save and help, the line, cancel and balloon.
        foreach (var name in new[] { "DayButton", "ForecastButton", "SeedButton", "ChemicalButton", "PictureBookButton", "RecordButton" })
            Show(view.Button(name), isTurnOn);
        Show(view.Save, isTurnOn);
        Show(view.Help, isTurnOn);
        foreach (var name in new[] { "ExchangeFieldButton", "SettingButton", "ShopButton" })
            Show(view.Button(name), isTurnOn);
        Show(view.Line, isTurnOn);
        Show(Carried.Cancel, isTurnOn);
        Show(Carried.Balloon, isTurnOn);
        Show(view.Back, !isTurnOn);
        PlantButtonFollowsCancel();
    }

    public void PlantButtonFollowsCancel() => Show(Carried.Plant, IsShown(Carried.Cancel));

    /// <summary>The cancel button back at <paramref name="position"/> and shown, with the plant button and the balloon's seed, while a seed is carried.</summary>
    public void ShowCancelForCarriedSeed(Vector3 position)
    {
        Carried.Cancel.Position = position;
        Show(Carried.Cancel, Gm.bringSeedType >= 0);
        PlantButtonFollowsCancel();
        if (IsShown(Carried.Cancel)) DrawCarriedSeed();
    }

    /// <summary>Shows the cancel button, the balloon and the plant button exactly when a seed is carried.</summary>
    public void ShowCarriedSeedButtons()
    {
        bool carrying = Gm.bringSeedType >= 0;
        Show(Carried.Cancel, carrying);
        Show(Carried.Balloon, carrying);
        PlantButtonFollowsCancel();
        if (carrying) DrawCarriedSeed();
    }

    /// <summary>Keeps the balloon's count equal to the seeds held, whatever changed them (sowing, a gift, a dig).</summary>
    public void KeepCarriedSeedCount()
    {
        int s = Gm.bringSeedType;
        if (!IsShown(Carried.Balloon) || s < 0 || s >= Data.CROP_MAX) return;
        if (carriedSeedDrawn != (s, Gm.mybox.seed[s])) DrawCarriedSeed();
    }

    /// <summary>The plant button's picture and the balloon's seed follow the carried crop's type.</summary>
    public void DrawCarriedSeed()
    {
        int s = Gm.bringSeedType;
        if (s < 0 || s >= Data.CROP_MAX) return;
        carriedSeedDrawn = (s, Gm.mybox.seed[s]);
        int type = Gm.dataPlant.cropType[s];
        Show(Carried.PlantSoil, type == Data.CROP_TYPE_VEGETABLE);
        Show(Carried.PlantTree, type == Data.CROP_TYPE_FRUIT);
        SetSprite(Carried.Seed, ui.GetSprite(UIManager.FIELD_TEXTURE, "seed_" + type));
        SeedPacket.Show(ImageOf(Carried.Seed), s);
        SetText(Carried.Name, ui.CropName(s));
        SetText(Carried.Number, "×" + Gm.mybox.seed[s]);
    }
}
