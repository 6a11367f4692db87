namespace Hollowmarch.Platform.Services;

/// <summary>Opens named pages in the player's browser.</summary>
public interface IWebPages
{
    /// <summary>Opens the address set for the page, by default the shipped "pages/<paramref name="page"/>.html".</summary>
    /// <returns>False when the system could not hand the page to a browser.</returns>
    bool Open(string page);

    /// <summary>Where the player can open the page by hand.</summary>
    PageLocation LocationOf(string page);
}
