using System.Globalization;
using System.Text.RegularExpressions;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;
using Brimlo.Server.Hosting;

namespace Brimlo.Server.Accounts;

/// <summary>The rules for the names of players, teams and roles.</summary>
static partial class Names
{
    /// <summary>The name as it is stored, or a refusal that says what is wrong with it.</summary>
    public static string Checked(string name)
    {
        if (name.Contains(ChatProtocol.Separator, StringComparison.Ordinal) || name.Any(IsUnprintable))
            throw Refusal.Malformed("That name has characters that cannot be used");

        return name.Trim() switch
        {
            "" => throw Refusal.Malformed("The name cannot be empty"),
            { Length: > NameRules.MaxLength } => throw Refusal.Malformed("That name is too long"),
            var trimmed => trimmed,
        };
    }

    /// <summary>Names with the same key count as the same name.</summary>
    public static string Key(string name) => name.Trim().ToUpperInvariant();

    /// <summary>Games draw a new player's name from a small range, so two may well draw the same.</summary>
    public static bool IsShareable(string name) => NewPlayerName().IsMatch(name);

    static bool IsUnprintable(char c) => char.GetUnicodeCategory(c) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    [GeneratedRegex($@"^{NameRules.NewPlayerPrefix}[0-9]+\z")]
    private static partial Regex NewPlayerName();
}
