namespace Brimlo.Game.Core.Toolkit;

public static class DirectoryUtility
{
    /// <summary>
    /// The element of a slash-separated path that stands <paramref name="index"/> places from its end.
    /// </summary>
    public static string GetPathElement(string path, int index, bool keepExtention)
    {
        string element = path.Split('/')[^(index + 1)];
        return index == 0 && !keepExtention ? element.Split('.')[0] : element;
    }
}
