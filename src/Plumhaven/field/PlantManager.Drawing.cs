using Plumhaven.Platform;

namespace Plumhaven;

// The plant and ripe-crop objects.
public partial class PlantManager
{
    public void CreateCrop(int y, int x) { }
    public void DrawPlantVegetabl(int y, int x) { }
    public void DrawPlantTree(int y, int x) { }
    public void SetPlantAll() { }
    public void AllDelete() { }
}
