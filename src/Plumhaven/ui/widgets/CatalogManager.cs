using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Turns the pages of a horizontal strip of full-width pages: a swipe or a page call starts an
/// eased slide of the page container by one screen width, and the "now" marker moves onto the
/// current page's point. One instance is shared by every paged view and re-initialised when one opens.
/// </summary>
public class CatalogManager
{
    public const float PAGE_WIDTH = Data.SCREEN_WIDTH;
    /// <summary>Horizontal drag (design units per drag event) that turns a page.</summary>
    public const float SWIPE_THRESHOLD = 5f;

    public SceneObject? goCatalogPage;
    public SceneObject? goCatalogPoint;
    public SceneObject? goCatalogArrowLeft;
    public SceneObject? goCatalogArrowRight;
#pragma warning disable IDE1006 // the catalog's given names, read by the paged views
    public int pageNum { get; private set; }
    public float positionX { get; private set; }
    public int nowPageIndex { get; private set; }
    public int prePageIndex { get; private set; }
    public bool isMove { get; private set; }
    public bool isArrowRight { get; private set; }
    public bool isArrowLeft { get; private set; }
#pragma warning restore IDE1006
    private float moveTime;
    private WheelSteps wheel;
    private readonly SceneObject? goSceneObject;

    public CatalogManager(SceneObject? gameRoot) => goSceneObject = gameRoot;

    public void Init(int pageNum)
    {
        this.pageNum = pageNum;
        positionX = 0;
        nowPageIndex = 0;
        prePageIndex = 0;
        isMove = false;
        isArrowRight = pageNum > 1;
        isArrowLeft = false;
        wheel.Reset();
    }

    public void SetSceneObject(SceneObject obj)
    {
        if (obj.Name == "Page") goCatalogPage = obj;
        else if (obj.Name == "Point") goCatalogPoint = obj;
    }

    public void Next()
    {
        if (isMove || nowPageIndex >= pageNum - 1) return;
        moveTime = 0;
        prePageIndex = nowPageIndex;
        nowPageIndex += 1;
        isMove = true;
        isArrowRight = nowPageIndex < pageNum - 1;
        isArrowLeft = true;
        PlaySe(SoundManager.SeId.PAGE);
    }

    public void Prev()
    {
        if (isMove || nowPageIndex <= 0) return;
        prePageIndex = nowPageIndex;
        nowPageIndex -= 1;
        isMove = true;
        isArrowRight = true;
        moveTime = 0;
        isArrowLeft = nowPageIndex != 0;
        PlaySe(SoundManager.SeId.PAGE);
    }

    public void OnCatalogNextPage()
    {
        if (!isMove) Next();
    }

    public void OnCatalogPrevPage()
    {
        if (!isMove) Prev();
    }

    /// <summary>One drag event of the view's swipe area, its pointer movement in screen pixels.</summary>
    public void OnSwipe(Vector2 delta)
    {
        float dx = delta.X / (Screen.Width / (float)Data.SCREEN_WIDTH);
        if (!float.IsFinite(dx)) return;
        if (dx < -SWIPE_THRESHOLD && !isMove) Next();
        else if (dx > SWIPE_THRESHOLD && !isMove) Prev();
    }

    /// <summary>The mouse wheel turns the pages: down is the next page, up the previous one.</summary>
    public void OnWheel(float notches)
    {
        int steps = wheel.Take(notches);
        if (steps < 0) OnCatalogNextPage();
        else if (steps > 0) OnCatalogPrevPage();
    }

    public void Move(float deltaTime, int frameRate)
    {
        if (!isMove) return;
        float t = moveTime + deltaTime * 5.5f;
        moveTime = t;
        float pre = prePageIndex, now = nowPageIndex;
        positionX = -PAGE_WIDTH * (pre + (pre - now) * t * (t - 2));
        if (t >= 1) isMove = false;
    }

    public void OnMove()
    {
        if (goCatalogPage != null && goCatalogPage.LocalPosition.X != positionX)
            goCatalogPage.LocalPosition = new Vector3(positionX, goCatalogPage.LocalPosition.Y, 0);
        var now = goCatalogPoint?.TryFind("PointNow");
        var point = goCatalogPoint?.TryFind("Point" + nowPageIndex);
        if (now != null && point != null) now.LocalPosition = point.LocalPosition;
    }

    private void PlaySe(int no) => goSceneObject?.GetComponent<GameManager>()?.PlaySe(no);
}
