using Hollowmarch.Platform.Storage;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Services;

/// <summary>Hands page addresses to the system's browser.</summary>
public sealed class WebPages(Settings settings, AssetFolder assets) : IWebPages
{
    public void Open(string page) => SDL_OpenURL(AddressOf(page));

    internal string AddressOf(string page) =>
        (settings.Pages.GetValueOrDefault(page) ?? new Uri(assets.PathOf($"pages/{page}.html"))).AbsoluteUri;
}
