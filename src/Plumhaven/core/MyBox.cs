using Plumhaven.Platform;

namespace Plumhaven;

public partial class GameManager
{
    /// <summary>The player's box: seeds held and crops harvested, per crop number.</summary>
    public class MyBox
    {
        public int[] seed = new int[Data.CROP_MAX];
        public int[] book = new int[Data.CROP_MAX];

        /// <summary>The manager (set up on its scene object) whose store the box uses; the running scene's when not set.</summary>
        public GameManager? owner;

        private IPreferences Prefs =>
            (owner != null ? owner.Scene.Prefs : Scene.Current?.Prefs)
            ?? throw new InvalidOperationException("the box has no store");

        public void Init()
        {
            Array.Clear(seed);
            Array.Clear(book);
            SetBookGrass();
        }

        /// <summary>Grass is always in the picture book.</summary>
        public void SetBookGrass() => book[0] = 1;

        public void IncSeed(int no, int value) => seed[no] += value;
        public void IncBook(int no, int value) => book[no] += value;
        public bool IsBring(int no) => book[no] > 0;
        public bool IsBringSeed(int no) => seed[no] > 0;

        public int GetBookOnNumber()
        {
            int n = 0;
            for (int i = 0; i < Data.CROP_MAX; i++)
                if (book[i] > 0) n++;
            return n;
        }

        public static string SeedKey(int no) => Data.DATA_SAVE + "mybox_seed_" + no + "_";
        public static string BookKey(int no) => Data.DATA_SAVE + "mybox_book_" + no + "_";

        private static readonly Lazy<string[]> SaveKeys = new(() =>
        {
            var keys = new string[Data.CROP_MAX * 2];
            for (int n = 0; n < Data.CROP_MAX; n++)
            {
                keys[n * 2] = SeedKey(n);
                keys[n * 2 + 1] = BookKey(n);
            }
            return keys;
        });

        private SaveBlock? saveBlock;

        /// <summary>Writes all 72 seed and book counts, seed key then book key per crop.</summary>
        public void Save()
        {
            saveBlock ??= new SaveBlock(SaveKeys.Value);
            var v = saveBlock.Values;
            for (int n = 0; n < Data.CROP_MAX; n++)
            {
                v[n * 2] = seed[n];
                v[n * 2 + 1] = book[n];
            }
            saveBlock.WriteTo(Prefs);
        }

        public void SaveSeed(int no) => Prefs.SetInt(SeedKey(no), seed[no]);

        public void Load()
        {
            var p = Prefs;
            for (int n = 0; n < Data.CROP_MAX; n++)
            {
                seed[n] = p.GetInt(SeedKey(n));
                book[n] = p.GetInt(BookKey(n));
            }
        }
    }
}
