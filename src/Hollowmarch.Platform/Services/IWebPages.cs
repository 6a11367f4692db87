namespace Hollowmarch.Platform.Services;

/// <summary>Opens named pages in the player's browser.</summary>
public interface IWebPages
{
    /// <summary>Opens the address set for the page, by default the shipped "pages/<paramref name="page"/>.html".</summary>
    void Open(string page);
}
