using Plumhaven.Platform;

namespace Plumhaven;

// The views under "Canvas/UI", in drawing order; each screen's view goes to its controller on the UIManager.
public sealed partial class UiScenePart
{
    private void BuildViews(SceneObject ui)
    {
        uiManager.forecast = new ForecastScreen(uiManager, ForecastView.Build(f, ui));
        uiManager.chemical = new ChemicalScreen(uiManager, ChemicalView.Build(f, ui));
        uiManager.pictureBook = new PictureBookScreen(uiManager, PictureBookView.Build(f, ui));
        uiManager.records = new RecordScreen(uiManager, RecordView.Build(f, ui));
        uiManager.settings = new SettingsScreen(uiManager, SettingsView.Build(f, ui));
        uiManager.help = new HelpScreen(uiManager, HelpView.Build(f, ui));
        uiManager.shop = new ShopScreen(uiManager, ShopView.Build(f, ui));
    }
}
