namespace Plumhaven;

// Music and sound effects, gated by the player's settings.
public partial class GameManager
{
    /// <summary>Plays the music of today's season when music is on. The argument is not used.</summary>
    public void PlayBgm(int no)
    {
        if (!isSettingBGM) return;
        SoundManager.Instance?.PlayBgm(BgmOf(thisSeason));
    }

    /// <summary>On a season's last day the next season's music gets ready, to sound at once tomorrow.</summary>
    private void PrepareTomorrowsBgm()
    {
        if (isSettingBGM && season[1] != thisSeason) SoundManager.Instance?.PrepareBgm(BgmOf(season[1]));
    }

    private static string BgmOf(int season) => season switch { 1 => "bgm1", 2 => "bgm2", 3 => "bgm3", _ => "bgm0" };

    public void StopBgm()
    {
        if (isSettingBGM) return;
        SoundManager.Instance?.StopBgm();
    }

    public void PlaySe(int no) => PlaySe(no, 0);

    /// <summary>Plays effect <paramref name="no"/> after <paramref name="delay"/> seconds (at once for 0) when effects are on.</summary>
    public void PlaySe(int no, double delay)
    {
        if (no == Data.SE_NG) GetComponent<FieldEffects>()?.Refused();
        if (!isSettingSE) return;
        var sm = SoundManager.Instance;
        if (sm == null) return;
        string? name = sm.GetSeName(no);
        if (name == null) return;
        if (delay > 0) sm.PlaySeAfter(name, delay);
        else sm.PlaySe(name);
    }

    public void StopSe()
    {
        if (isSettingSE) return;
        SoundManager.Instance?.StopSe();
    }
}
