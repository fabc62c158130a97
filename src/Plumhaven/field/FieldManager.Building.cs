using Plumhaven.Platform;

namespace Plumhaven;

// Building a new island, the outer sea and the drawing of the ground.
public partial class FieldManager
{
    public void Init() { }
    public void CreateOutside() { }
    public void CreateField() { }
    public void CreateObjects() { }
    public void Draw() { }
    public void DrawObjects() { }
    public void ExchangeFieldAll() { }
    public void AllDelete() { }
}
