using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiPalette;

namespace Plumhaven;

/// <summary>
/// A cell of a book of seeds (the seed list, the synthesis view): seed picture, crop-type mark,
/// name and count. A crop never met shows as "?????" with the black silhouette of its own crop,
/// so unknown cells differ and read as pictures still to find.
/// </summary>
public static class SeedBookCell
{
    public static SceneObject Build(UiFactory f, Scene s, string name)
    {
        var o = BookGrid.Button(f, s, name);
        f.Picture(o, "harvest", new Vector2(0, 34), new Vector2(104, 104), f.Assets.GetSprite(UIManager.FIELD_TEXTURE, "seed_0"));
        f.Picture(o, "mark", new Vector2(-80, 80), new Vector2(48, 48), "croptype_0");
        f.Text(o, "name", new Vector2(0, -40), new Vector2(220, 40), 30, Ink, bold: true);
        f.Text(o, "number", new Vector2(0, -76), new Vector2(220, 32), 26, Ink);
        return o;
    }

    /// <summary>Counts, pictures and names of every cell of a filled book.</summary>
    internal static void UpdateAll(UIManager ui, BookGrid book)
    {
        if (!book.IsFilled) return;
        var gm = ui.Gm;
        var box = gm.mybox;
        var dp = gm.dataPlant;
        for (int i = 0; i < Data.CROP_MAX; i++)
        {
            var b = book.Cell(i);
            int s = box.seed[i], t = dp.cropType[i];
            var number = UiNodes.TextOf(b.Find("number"));
            number.Text = UIManager.Sentence(Language.UI_SEED_BRIING) + s;
            var harvest = UiNodes.ImageOf(b.Find("harvest"));
            bool unknown = i > 0 && box.book[i] == 0 && s == 0;
            harvest.Sprite = ui.GetSprite(UIManager.FIELD_TEXTURE, unknown ? "harvest_" + i : "seed_" + t);
            UiNodes.SetSprite(b.Find("mark"), ui.GetSprite(UIManager.SYSTEM_TEXTURE, "croptype_" + t));
            harvest.Color = unknown ? Color.Black : Color.White;
            SeedPacket.Show(harvest, i);
            string name = unknown ? Data.NO_NAME : ui.CropName(i);
            var nameText = UiNodes.TextOf(b.Find("name"));
            nameText.Text = name;
            // Long names get a smaller size so they stay inside the cell.
            nameText.FontSize = BookGrid.NameSize(name);
            // An empty slot reads as empty: the count fades when none is held.
            number.Color = s > 0 ? Ink : InkFaint;
        }
    }

    /// <summary>Cell i of a filled book shows <paramref name="count"/> seeds.</summary>
    internal static void SetCount(BookGrid book, int i, int count)
    {
        if (!book.IsFilled || i < 0 || i >= Data.CROP_MAX) return;
        UiNodes.SetText(book.Cell(i).Find("number"), UIManager.Sentence(Language.UI_SEED_BRIING) + count);
    }
}
