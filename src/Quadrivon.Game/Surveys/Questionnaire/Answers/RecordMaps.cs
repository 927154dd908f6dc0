namespace Quadrivon.Game.Surveys.Questionnaire.Answers;

internal static class RecordMaps
{
    /// <summary>Removes the records that fail the test, and the nulls that a damaged file can hold.</summary>
    public static void KeepOnly<T>(this OrderedDictionary<int, T> records, Func<int, T, bool> applies)
    {
        for (var i = records.Count - 1; i >= 0; i--)
        {
            if (records.GetAt(i) is var (id, record) && (record is null || !applies(id, record)))
            {
                records.RemoveAt(i);
            }
        }
    }
}
