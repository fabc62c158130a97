using Plumhaven.Platform;

namespace Plumhaven;

// Digging, the whole-field tickets and per-cell redraws.
public partial class FieldManager
{
    public void ChangeFieldManager() { }
    public void AllChangeFieldManager(int type) { }
    public void CreateFiledOnePiece(string name) { }
    public void ChangeSprite(int y, int x) { }
    public string ExchangeField(int no) => "";
}
