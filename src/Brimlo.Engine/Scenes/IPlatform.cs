namespace Brimlo.Engine.Scenes;

/// <summary>What the game asks of the operating system.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a two-letter code, such as "en".</summary>
    string Language { get; }

    /// <summary>The user's country as a two-letter code, such as "US"; empty when unknown.</summary>
    string Country { get; }

    /// <summary>Whether this is a phone or a tablet, where fingers are the only pointers.</summary>
    bool IsHandheld => false;

    /// <summary>Opens a web or mail address with the user's own program.</summary>
    void OpenAddress(string address);
}
