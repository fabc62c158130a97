using Plumhaven.Platform;

namespace Plumhaven;

// Sowing, one day of growth, grass on bare soil and the weather and season counters.
public partial class PlantManager
{
    public void SetPlant() { }
    public void GrowUp() { }
    public void GrassGrows() { }
    public void EachWeatherInfluence(int y, int x) { }
    public void EachSeasonInfluence(int y, int x) { }
    public void UpdateWeatherInfluence() { }
    public void UpdateSeasonInfluence() { }
    public void InitWeatherInfluenceConfirm(int y, int x) { }
    public void InitWeatherInfluenceConfirm() { }
    public void InitSeasonInfluenceConfirm(int y, int x) { }
    public void InitSeasonInfluenceConfirm() { }
    public void InitCropDirectionForTree() { }
    public void AddContinuously(int y, int x) => continuouslyInfluenceDays[y, x]++;
    public bool IsContinuously(int y, int x, int n) => continuouslyInfluenceDays[y, x] == n;
}
