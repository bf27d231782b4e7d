using Brimlo.Engine.Content;

namespace Brimlo.Game.Core.Registry;

/// <summary>Reads the registry's tables: JSON arrays in which the record in slot i carries key i.</summary>
public static class ContentTables
{
    /// <exception cref="ContentException">The file is faulty, or a record is missing, misplaced or extra.</exception>
    public static T[] LoadTable<T, TKey>(this ContentFolder content, string file, Func<T, TKey> keyOf)
        where TKey : struct, Enum
    {
        var records = content.Load<T[]>(file);
        var keys = Enum.GetValues<TKey>();
        for (int slot = 0; slot < keys.Length; slot++)
        {
            if (slot >= records.Length || records[slot] is null)
                throw new ContentException(file, $"entry {slot}", $"the record of {keys[slot]} is missing.");

            var found = keyOf(records[slot]);
            if (!found.Equals(keys[slot]))
                throw new ContentException(file, $"entry {slot}", $"expected {keys[slot]} but found {found}.");
        }

        return records.Length == keys.Length
            ? records
            : throw new ContentException(file, $"entry {keys.Length}", $"the table must end with {keys[^1]}.");
    }
}
