using Plumhaven.Platform;

namespace Plumhaven;

// The field's saved keys.
public partial class FieldManager
{
    public void InitializedSaveData() => Init();
    public void Save() { }
    public void Load() { }
}
