namespace Brimlo.Game.Core.Catalogue;

/// <summary>The filter that the catalogue's queries take.</summary>
public enum UnlockState
{
    /// <summary>Only what is unlocked.</summary>
    Yes,

    /// <summary>Only what is locked.</summary>
    No,

    /// <summary>Both.</summary>
    Any,
}
