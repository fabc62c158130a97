namespace Plumhaven;

// The queue of harvest bonuses reached: granted and shown one after another.
public partial class PlantManager
{
    public void CheckHarvestBonus() { }
    public void DrawHarvestBonus() { }
    public void DecNextCheckHarvestBonus() { }
}
