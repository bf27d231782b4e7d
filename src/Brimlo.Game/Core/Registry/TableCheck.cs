namespace Brimlo.Game.Core.Registry;

/// <summary>Logs where a table does not match its enumeration. The game goes on regardless.</summary>
/// <param name="tag">What each line starts with.</param>
readonly struct TableCheck(string tag)
{
    /// <param name="table">The records.</param>
    /// <param name="field">The table's name.</param>
    /// <param name="label">What one record is called.</param>
    /// <param name="keyOf">A record's value in the table's enumeration, and its whole key for the log.</param>
    public void Run<T, TKey>(T[] table, string field, string label, Func<T, (TKey Value, object Key)> keyOf)
        where TKey : struct, Enum
    {
        if (table.Length != Enum.GetValues<TKey>().Length) Log.Error($"{tag} CheckIntegrity Length {field} FAILED");

        for (int i = 0; i < table.Length; i++)
        {
            var (value, key) = keyOf(table[i]);
            var wanted = Enum.ToObject(typeof(TKey), i);
            if (!value.Equals(wanted))
                Log.Error($"{tag} CheckIntegrity {label} i: {i} Type must be: {wanted} but it is: {key}");
        }
    }
}
