namespace Plumhaven;

public partial class GameManager
{
    /// <summary>The twelve play records, indexed by the record numbers.</summary>
    public class MyRecord
    {
        public int[] record = new int[Data.RECORD_MAX];

        public void IncRecord(int no, int value) => record[no] += value;
        public void SetRecord(int no, int value) => record[no] = value;
        public int GetRecord(int no) => record[no];
    }
}
