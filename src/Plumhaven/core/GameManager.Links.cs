using Plumhaven.Platform;

namespace Plumhaven;

// The calls the core makes into the managers beside it on the game root. Each one does nothing
// when that manager is missing, so the core also runs on its own.
public partial class GameManager
{
    private FieldManager? fieldManager;
    private PlantManager? plantManager;
    private PlayerManager? playerManager;
    private UIManager? uiManager;
    private WeatherManager? weatherManager;

    /// <summary>Set once the manager sits on a scene object; a bare manager (tables and rules only) reaches no one.</summary>
    private bool isAttached;

    protected override void OnCreated() => isAttached = true;

    private T? Beside<T>(ref T? cache) where T : class => cache ??= isAttached ? GetComponent<T>() : null;

    private FieldManager? Field => Beside(ref fieldManager);
    private PlantManager? Plants => Beside(ref plantManager);
    private PlayerManager? Player => Beside(ref playerManager);
    private UIManager? Ui => Beside(ref uiManager);
    private WeatherManager? Weather => Beside(ref weatherManager);

    private void ExchangeField() => Field?.ExchangeFieldAll();

    private int CropAt(int y, int x) => Plants?.GetCrop(y, x) ?? -1;

    private int GrowUpAt(int y, int x) => Plants?.GetGrowUp(y, x) ?? Data.PLANT_TYPE_NONE;

    private void SavePlants() => Plants?.Save();

    private void SaveField() => Field?.Save();

    private void SavePlayer() => Player?.Save();

    private void LoadPlantsFieldAndPlayer()
    {
        Plants?.Load();
        Field?.Load();
        Player?.InitLoad();
        Player?.Load();
    }

    private void ShowFieldRoot() => Field?.goField?.SetActive(true);

    private void InitializedPlantsAndField()
    {
        Plants?.InitializedSaveData();
        Field?.InitializedSaveData();
        Player?.SetStartPosition();
    }

    private void InitWeatherEffects() => Weather?.Init();

    private void SeedCancel()
    {
        if (Ui != null) Ui.SeedChancel();
        else bringSeedType = -1;
    }

    private void ChangeFieldButtonSprite(bool isPlayMode) => Ui?.ChangeExchangeFieldButtonSprite(isPlayMode);

    private void ShowWindowOffline(string text) => Ui?.DrawWindowOffline(text);

    private void RedrawWeatherAndSeasonIcons() => Ui?.ChangeWeatherAndSeaonIcon();

    private void ApplyCharacterLook(int type) =>
        (isAttached ? Owner.TryFind("Main/Player/Player")?.GetComponent<OverrideSprite>() : null)?.ChangeSprite(type);
}
