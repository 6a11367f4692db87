using Hollowmarch.Platform.Storage;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Services;

/// <summary>Hands page addresses to the system's browser.</summary>
public sealed class WebPages(Settings settings, AssetFolder assets) : IWebPages
{
    public void Open(string page) => SDL_OpenURL(AddressOf(page));

    /// <summary>The shipped file of a page, such as "privacy.en".</summary>
    internal static string AssetOf(string page) => $"pages/{page}.html";

    internal string AddressOf(string page) =>
        (settings.Pages.GetValueOrDefault(page) ?? new Uri(assets.PathOf(AssetOf(page)))).AbsoluteUri;
}
