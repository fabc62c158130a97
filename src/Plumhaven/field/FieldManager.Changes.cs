using Plumhaven.Platform;

namespace Plumhaven;

// Digging, the whole-field tickets and per-cell redraws.
public partial class FieldManager
{
    public const int ALL_CHANGE_GRASS_TO_SOIL = 2;
    public const int ALL_CHANGE_SOIL_TO_GRASS = 5;

    /// <summary>Digs the cell in front: grass or puddle becomes soil, soil becomes a puddle.</summary>
    public void ChangeFieldManager()
    {
        int n = Gm.collistionFiledNumber;
        if (n < 0 || n >= Data.FIELD_MAX) return;
        int y = n / Data.FIELD_WIDTH_MAX, x = n % Data.FIELD_WIDTH_MAX;
        switch (field[y, x])
        {
            case Data.FIELD_TYPE_GRASSLAND:
            case Data.FIELD_TYPE_PUDDLE:
                field[y, x] = Data.FIELD_TYPE_SOIL;
                dugOnDay[n] = Gm.day;
                CreateFiledOnePiece("Soil");
                break;
            case Data.FIELD_TYPE_SOIL:
                field[y, x] = Data.FIELD_TYPE_PUDDLE;
                CreateFiledOnePiece("Puddle");
                break;
        }
    }

    /// <summary>The tickets' whole-field change: 2 turns free grass to soil, 5 turns free soil to grass.</summary>
    public void AllChangeFieldManager(int type)
    {
        if (type != ALL_CHANGE_GRASS_TO_SOIL && type != ALL_CHANGE_SOIL_TO_GRASS) return;
        for (int y = 0; y < Data.FIELD_HEIGHT_MAX; y++)
            for (int x = 0; x < Data.FIELD_WIDTH_MAX; x++)
            {
                if (Pm.IsCrop(y, x) || !Pm.IsGrowupNothing(y, x) || Pm.IsFruit(y, x)) continue;
                if (type == ALL_CHANGE_GRASS_TO_SOIL && field[y, x] == Data.FIELD_TYPE_GRASSLAND)
                {
                    field[y, x] = Data.FIELD_TYPE_SOIL;
                    dugOnDay[y * Data.FIELD_WIDTH_MAX + x] = Gm.day;
                    ReplaceGround(y * Data.FIELD_WIDTH_MAX + x, "Soil");
                }
                else if (type == ALL_CHANGE_SOIL_TO_GRASS && field[y, x] == Data.FIELD_TYPE_SOIL)
                {
                    field[y, x] = Data.FIELD_TYPE_GRASSLAND;
                    ReplaceGround(y * Data.FIELD_WIDTH_MAX + x, "Grass");
                    // The season's grass, as the island is drawn when it is loaded.
                    ChangeSprite(y, x);
                }
            }
    }

    /// <summary>Redraws the cell in front with the ground template <paramref name="name"/>.</summary>
    public void CreateFiledOnePiece(string name)
    {
        int n = Gm.collistionFiledNumber;
        if (n < 0 || n >= Data.FIELD_MAX) return;
        ReplaceGround(n, name);
    }

    /// <summary>Gives ground object n the sprite of its terrain (grass in the season's look).</summary>
    public void ChangeSprite(int y, int x)
    {
        var o = goField?.ChildNamed(CellName(y, x));
        var r = o?.GetComponent<SpriteRenderer>();
        if (r == null) return;
        r.Sprite = GetSprite(FIELD_TEXTURE, ExchangeField(field[y, x]));
    }

    /// <summary>The sprite name of a terrain code; grass has one look per season.</summary>
    public string ExchangeField(int no) =>
        no == Data.FIELD_TYPE_GRASSLAND ? "fieldchip_exchange_" + Gm.thisSeason : "fieldchip_" + no;

    /// <summary>Swaps ground object n for a new one, keeping the field root's children in cell order.</summary>
    private void ReplaceGround(int n, string name)
    {
        if (goField == null) return;
        DeleteObject(goField.ChildNamed(n.ToString()));
        int y = n / Data.FIELD_WIDTH_MAX, x = n % Data.FIELD_WIDTH_MAX;
        var o = Instantiate(FIELD_PREFAB + name, goField, CellPosition(y, x));
        if (o == null) return;
        o.Name = n.ToString();
        o.SetSiblingIndex(n);
    }
}
