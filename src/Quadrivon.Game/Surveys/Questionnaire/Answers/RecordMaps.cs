namespace Quadrivon.Game.Surveys.Questionnaire.Answers;

internal static class RecordMaps
{
    /// <summary>Removes the records that fail the test, and the nulls that a damaged file can hold.</summary>
    /// <remarks>Builds the map anew, in order: removing one record at a time would shift all that follow.</remarks>
    public static void KeepOnly<T>(this OrderedDictionary<int, T> records, Func<int, T, bool> applies)
    {
        List<KeyValuePair<int, T>> kept =
            [.. records.Where(pair => pair.Value is not null && applies(pair.Key, pair.Value))];
        if (kept.Count < records.Count)
        {
            records.Clear();
            foreach (var (id, record) in kept)
            {
                records.Add(id, record);
            }
        }
    }
}
