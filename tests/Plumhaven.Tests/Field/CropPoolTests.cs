/*
 * Follows one crop object through harvest and reuse: the object freed at cell [5, 5] must be the
 * very one that appears at [7, 3], moved, redrawn and active again.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Field;

public class CropPoolTests
{
    [Fact]
    public void A_harvested_crop_leaves_the_field_and_its_object_serves_the_next_ripe_crop()
    {
        using var f = FieldGame.NewGame();
        f.Blank();
        int a = FieldGame.N(5, 5), b = FieldGame.N(7, 3);
        f.Veg(5, 5, 1, Data.PLANT_TYPE_CROP);
        var first = f.Pm.CropObject(a)!;

        // ResetPlant takes the cell to clear from this field.
        f.Gm.collistionFiledNumber = a;
        f.Pm.ResetPlant(true);
        f.Game.Frames(1);
        Assert.Null(f.Pm.CropObject(a));
        Assert.False(first.ActiveInHierarchy);

        f.Veg(7, 3, 4, Data.PLANT_TYPE_CROP);
        var second = f.Pm.CropObject(b)!;
        Assert.Same(first, second);
        Assert.True(second.ActiveInHierarchy);
        // Column 3 and row 7 become x = 3 and y = -7, as rows run downwards.
        Assert.Equal(new Vector3(3, -7, 0), second.LocalPosition);
        Assert.Equal("harvest_4", second.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Single(f.CropRoot.Children, c => !c.IsDestroyed);
    }
}
