using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// One crop of the picture book: a tap opens the detail window of a crop harvested at least once,
/// its "ButtonHint" opens the hint panel of any crop, reached or not.
/// </summary>
public class PictureChoosing : Component
{
    private SceneObject? goSceneObject;
    private SceneObject? goButtonHint;

    private GameManager? Gm => goSceneObject?.GetComponent<GameManager>();

    protected override void Awake()
    {
        goSceneObject = Scene.FindByName("GameManager");
        goButtonHint = Owner.ChildNamed("ButtonHint");
        if (goButtonHint?.GetComponent<UiButton>() is { } b)
        {
            b.RemoveAllListeners();
            b.AddListener(OnHint);
        }
    }

    private int Number => int.TryParse(Owner.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : -1;

    /// <summary>Asks for the detail window of this crop; refused for a crop never harvested.</summary>
    public void Choosing()
    {
        var gm = Gm;
        int c = Number;
        if (gm == null || c < 0 || c >= Data.CROP_MAX) return;
        if (gm.mybox.book[c] > 0)
        {
            gm.pictureBookChoosing = c;
            gm.PlaySe(Data.SE_OK);
        }
        else gm.PlaySe(Data.SE_NG);
    }

    /// <summary>The book's tap handler calls the buttons by this name.</summary>
    public void OnChoosing() => Choosing();

    /// <summary>Opens this crop's hint panel.</summary>
    public void OnHint()
    {
        var gm = Gm;
        int c = Number;
        var ui = goSceneObject?.GetComponent<UIManager>();
        if (gm == null || ui == null || c < 0 || c >= Data.CROP_MAX) return;
        if (ui.goUIPictureBook?.GetComponent<PictureBookManager>() is { } pb) pb.choosingNumber = c;
        ui.ShowPictureBookHint();
        gm.PlaySe(Data.SE_OK);
    }
}
