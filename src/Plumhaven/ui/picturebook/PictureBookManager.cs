using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The picture-book view's component: which crop's hint panel is open or has its hint ad running (−1 for none).</summary>
public class PictureBookManager : Component
{
    private SceneObject? goSceneObject;

    public int choosingNumber = -1;

    protected override void Awake()
    {
        goSceneObject = Scene.FindByName("GameManager");
        choosingNumber = -1;
    }

    protected override void Update()
    {
        if (goSceneObject?.GetComponent<GameManager>() is { isUpdatePictureBook: true } gm) gm.isUpdatePictureBook = false;
    }
}
