namespace Hollowmarch.Platform.Services;

/// <summary>Opens named pages in the player's browser.</summary>
public interface IWebPages
{
    /// <summary>Opens the address set for the page, by default the shipped "pages/<paramref name="page"/>.html".</summary>
    /// <returns>
    /// False when the system could not hand the page to a browser. The answer may come a few seconds later, on another
    /// thread; until then the task is not complete.
    /// </returns>
    Task<bool> Open(string page);

    /// <summary>Where the player can open the page by hand.</summary>
    PageLocation LocationOf(string page);
}
