namespace Plumhaven;

// The plants' saved keys.
public partial class PlantManager
{
    public void InitializedSaveData() { }
    public void Save() { }
    public void Load() { }
}
