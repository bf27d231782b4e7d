using System.Runtime.InteropServices;

namespace Brimlo.Server.Accounts;

/// <summary>
/// Tells names that look alike although they are written in different scripts, such as a Cyrillic "ТОМ" and a Latin
/// "TOM". It asks the spoof checker of the system's ICU, the library that .NET itself uses for text on Linux and that
/// Windows and macOS carry too, so that the table of confusable characters is Unicode's own, in the version that the
/// installed ICU brings. <see cref="Version"/> names that table; a file whose looks were made by another one is
/// judged again when the server starts.
/// </summary>
static class Lookalikes
{
    // The checks that the spoof checker may report on a pair: the same script, different scripts, or each of one.
    const int SameScript = 1;
    const int OtherScripts = 2;
    const int WholeScripts = 4;
    const int BufferOverflow = 15;

    // More scripts than any one character is used in.
    const int MostScriptsOfACharacter = 64;

    // The major versions of ICU that a system may have.
    const int NewestMajor = 99;
    const int OldestMajor = 50;

    delegate IntPtr Open(ref int error);

    delegate void SetChecks(IntPtr checker, int checks, ref int error);

    // Arrays of char go out as single bytes unless the delegate says otherwise.
    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    delegate int Skeleton(
        IntPtr checker, uint type, [MarshalAs(UnmanagedType.LPWStr)] string id, int length,
        [Out] char[] skeleton, int capacity, ref int error);

    delegate int AreConfusable(
        IntPtr checker, [MarshalAs(UnmanagedType.LPWStr)] string first, int firstLength,
        [MarshalAs(UnmanagedType.LPWStr)] string second, int secondLength, ref int error);

    delegate void GetVersion([Out] byte[] version);

    delegate int ScriptExtensions(int character, [Out] int[] scripts, int capacity, ref int error);

    sealed record Library(
        IntPtr Checker, Skeleton Skeleton, AreConfusable AreConfusable, ScriptExtensions ScriptExtensions,
        string Version);

    static readonly Lazy<Library> Icu = new(Load);

    /// <summary>The ICU and Unicode versions of the confusables table, as in "ICU 72.1, Unicode 15.0".</summary>
    public static string Version => Icu.Value.Version;

    /// <summary>
    /// The confusable skeleton of the text: two texts that a reader could take for each other have the same one.
    /// </summary>
    public static string SkeletonOf(string text)
    {
        var icu = Icu.Value;
        var buffer = new char[(text.Length * 4) + 16];
        while (true)
        {
            int error = 0;
            int length = icu.Skeleton(icu.Checker, 0, text, text.Length, buffer, buffer.Length, ref error);
            if (error == BufferOverflow)
            {
                buffer = new char[length];
                continue;
            }

            Check(error, "uspoof_getSkeleton");
            return new string(buffer, 0, length);
        }
    }

    /// <summary>
    /// Whether the two texts look alike and share no script, so that one of them is made to pass for the other.
    /// Within one script a reader knows the letters, and "Tom1" and "Toml" are two names.
    /// </summary>
    public static bool PassForEachOther(string first, string second)
    {
        var icu = Icu.Value;
        int error = 0;
        int result = icu.AreConfusable(icu.Checker, first, first.Length, second, second.Length, ref error);
        Check(error, "uspoof_areConfusable");
        return result != 0 && (result & SameScript) == 0;
    }

    /// <summary>
    /// The scripts that each character of the text is used in, as a text. The spoof checker tells whether two texts
    /// of one look share a script from these alone, so that two texts with the same pass for the same others.
    /// </summary>
    public static string ScriptsOf(string text)
    {
        var icu = Icu.Value;
        var scripts = new int[MostScriptsOfACharacter];
        var each = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var character in text.EnumerateRunes())
        {
            int error = 0;
            int count = icu.ScriptExtensions(character.Value, scripts, scripts.Length, ref error);
            Check(error, "uscript_getScriptExtensions");
            each.Add(string.Join(',', scripts.Take(count).Order()));
        }
        return string.Join(';', each);
    }

    static Library Load()
    {
        foreach (var (i18n, common, renamed) in Candidates())
        {
            if (!NativeLibrary.TryLoad(i18n, out var handle)) continue;
            var uc = common == i18n ? handle : NativeLibrary.TryLoad(common, out var other) ? other : IntPtr.Zero;

            // A build of ICU may also leave its names as they are.
            var suffix = new[] { renamed, "" }.FirstOrDefault(
                suffix => NativeLibrary.TryGetExport(handle, "uspoof_open" + suffix, out _));
            if (uc == IntPtr.Zero || suffix is null) continue;

            T Function<T>(IntPtr library, string name) where T : Delegate =>
                Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name + suffix));

            string VersionOf(string name)
            {
                var version = new byte[4];
                Function<GetVersion>(uc, name)(version);
                return $"{version[0]}.{version[1]}";
            }

            int error = 0;
            var checker = Function<Open>(handle, "uspoof_open")(ref error);
            Check(error, "uspoof_open");
            var setChecks = Function<SetChecks>(handle, "uspoof_setChecks");
            setChecks(checker, SameScript | OtherScripts | WholeScripts, ref error);
            Check(error, "uspoof_setChecks");
            return new Library(
                checker,
                Function<Skeleton>(handle, "uspoof_getSkeleton"),
                Function<AreConfusable>(handle, "uspoof_areConfusable"),
                Function<ScriptExtensions>(uc, "uscript_getScriptExtensions"),
                $"ICU {VersionOf("u_getVersion")}, Unicode {VersionOf("u_getUnicodeVersion")}");
        }

        throw new InvalidOperationException(
            "Names need ICU, the Unicode library, to tell those that look alike, and none was found");
    }

    // Linux names the files and the functions in them after ICU's major version.
    static IEnumerable<(string I18n, string Common, string Suffix)> Candidates()
    {
        if (OperatingSystem.IsWindows()) yield return ("icu.dll", "icu.dll", "");
        else if (OperatingSystem.IsMacOS()) yield return ("libicucore.dylib", "libicucore.dylib", "");

        for (int major = NewestMajor; major >= OldestMajor; major--)
            yield return ($"libicui18n.so.{major}", $"libicuuc.so.{major}", $"_{major}");
    }

    static void Check(int error, string call)
    {
        if (error > 0) throw new InvalidOperationException($"ICU's {call} failed with error {error}");
    }
}
