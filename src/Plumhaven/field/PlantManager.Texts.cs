namespace Plumhaven;

// The harvest window's messages.
public partial class PlantManager
{
    public string QualityText(int q) => "";
    public void SetTextHarvest(int n, int q, int num, int value) { }
    public void SetTextSeed(int n, int num) { }
}
