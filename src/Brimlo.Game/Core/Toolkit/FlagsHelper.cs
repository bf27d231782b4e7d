/*
 * Treats enum values as plain ints through Bits, so that sets can be tested and changed without
 * boxing.
 */
using System.Runtime.CompilerServices;

namespace Brimlo.Game.Core.Toolkit;

/// <summary>Bit operations on 32-bit enumerations that are used as sets.</summary>
public static class FlagsHelper
{
    /// <summary>
    /// One shared bit is enough when flag combines several; a flag of zero is never set.
    /// </summary>
    public static bool IsSet<T>(T flags, T flag) where T : struct, Enum => (Bits(flags) & Bits(flag)) != 0;

    public static void Set<T>(ref T flags, T flag) where T : struct, Enum =>
        flags = Unsafe.BitCast<int, T>(Bits(flags) | Bits(flag));

    public static void Unset<T>(ref T flags, T flag) where T : struct, Enum =>
        flags = Unsafe.BitCast<int, T>(Bits(flags) & ~Bits(flag));

    /// <summary>
    /// BitCast throws NotSupportedException for an enum whose size is not four bytes.
    /// </summary>
    static int Bits<T>(T value) where T : struct, Enum => Unsafe.BitCast<T, int>(value);
}
