using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The application-wide singleton: start-up, language, continue flag and sound settings.</summary>
public class MainManager : SingletonComponent<MainManager>
{
    public Camera? uiCamera;
    public bool isContinue;
    public bool isRestart;
    public int loadingCounter;
    public bool isSettingBGM;
    public bool isSettingSE;
}
