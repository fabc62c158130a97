using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The picture-book view's component: which crop's hint panel is open or has its hint ad running (−1 for none).</summary>
public class PictureBookManager : Component
{
    public int choosingNumber = -1;
}
