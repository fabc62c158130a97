namespace Plumhaven;

// Harvest, mowing, seed gain and pulling out.
public partial class PlantManager
{
    public void ResetPlant(bool isHarvest) { }
    public void PullOutPlant() { }
    public void AllResetPlant() { }
    public void Harvest(int min, int max, int n) { }
    public void HarvestForShop(int min, int max, int n) { }
    public void GainSeed(int min, int max, int n) { }
    public int Quality(int n) => Data.HARVEST_QUALITY_NORMAL;
    public int HarvestValue(int q, int n) => 0;
    public void AddHarvest(int no, int num) { }
    public void AddSeed(int no, int num) { }
    public void ExplanationWindowResetFade() { }
}
