/*
 * Plays one crop from digging to harvest through the flags the game polls each frame, without
 * blanking the field first. FreeBlock finds room, digging makes a soil cell ringed by puddles, a
 * tomato is sown, and days pass until it ripens as crop 2 and is harvested.
 */
namespace Plumhaven.Tests.Field;

public class FieldEndToEndTests
{
    /// <summary>A 3 × 3 block of free grass away from the shore, as a player would pick one.</summary>
    private static (int y, int x) FreeBlock(FieldGame f)
    {
        // These bounds keep the centre's eight neighbours inside the grid.
        for (int y = 3; y <= 15; y++)
            for (int x = 4; x <= 12; x++)
            {
                bool free = true;
                for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                        free &= f.Fm.field[y + dy, x + dx] == Data.FIELD_TYPE_GRASSLAND && f.Fm.condition[y + dy, x + dx] == 0
                            && !(y + dy == 8 && x + dx == 7) && !(y + dy == 9 && x + dx == 7);
                if (free) return (y, x);
            }
        throw new InvalidOperationException("no free block");
    }

    [Fact]
    public void A_tomato_among_eight_puddles_ripens_as_crop_2_and_is_harvested_into_the_book()
    {
        using var f = FieldGame.NewGame(seed: 21);
        var gm = f.Gm;
        var (cy, cx) = FreeBlock(f);
        int n = FieldGame.N(cy, cx);

        void Dig(int cell)
        {
            // The cell must be set before the frame runs, since the frame carries out the request.
            gm.collistionFiledNumber = cell;
            gm.isPlow = true;
            f.Game.Frames(1);
        }

        Dig(n);
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
                if (dy != 0 || dx != 0)
                {
                    // One dig turns grass into soil and a second turns soil into a puddle, so the
                    // neighbours are dug twice and the centre once.
                    Dig(FieldGame.N(cy + dy, cx + dx));
                    Dig(FieldGame.N(cy + dy, cx + dx));
                }
        Assert.Equal(Data.FIELD_TYPE_SOIL, f.Fm.field[cy, cx]);
        Assert.Equal(Data.FIELD_TYPE_PUDDLE, f.Fm.field[cy - 1, cx - 1]);

        gm.bringSeedType = Data.SEED_TYPE_TOMATO;
        gm.collistionFiledNumber = n;
        gm.isPlant = true;
        f.Game.Frames(1);
        Assert.Equal(1, f.Pm.crop[cy, cx]);
        int sown = gm.day;

        while (f.Pm.growup[cy, cx] != Data.PLANT_TYPE_CROP)
        {
            // Ends the loop with a clear message if growth stalls.
            Assert.True(gm.day < sown + 20, "the tomato never ripened");
            gm.isNextDay = true;
            f.Game.Frames(2);
        }
        // Index 3 of the timings is the number of days from sowing to ripeness. The change to crop
        // 2 has already happened on that same day.
        Assert.Equal(sown + gm.dataPlant.growUpTiming[1, 3], gm.day);
        Assert.Equal(Data.SEED_TYPE_AQUATOMATO, f.Pm.crop[cy, cx]);
        Assert.Equal(1, gm.myrecord.GetRecord(Data.RECORD_MYRECORD_EXCHANGED_CROP));
        Assert.Equal("harvest_2", f.SpriteOf(f.CropRoot.ChildNamed(n.ToString())));
        // Ripening alone leaves the book entry at 0; the harvest below sets it to 1.
        Assert.Equal(0, gm.mybox.book[Data.SEED_TYPE_AQUATOMATO]);

        gm.collistionFiledNumber = n;
        f.Pm.ResetPlant(true);
        f.Game.Frames(1);
        Assert.Equal(1, gm.mybox.book[Data.SEED_TYPE_AQUATOMATO]);
        Assert.True(gm.harvectValue[Data.SEED_TYPE_AQUATOMATO] > 0);
        Assert.Equal(-1, f.Pm.crop[cy, cx]);
        Assert.Null(f.CropRoot.ChildNamed(n.ToString()));
        Assert.Null(f.PlantRoot.ChildNamed(n.ToString()));
    }
}
