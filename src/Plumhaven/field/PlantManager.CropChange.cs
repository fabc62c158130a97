namespace Plumhaven;

// The crop change rules, tested once when a crop ripens.
public partial class PlantManager
{
    public void AllCropInvestgate() { }
    public bool CropInvestgate(int y, int x) => false;
}
