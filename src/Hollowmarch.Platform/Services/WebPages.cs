using Hollowmarch.Platform.Storage;
using static SDL.SDL3;

namespace Hollowmarch.Platform.Services;

/// <summary>Hands page addresses to the system's browser.</summary>
/// <remarks>
/// On Linux the system is xdg-open. SDL tells when there is none, but not when it finds no browser: it does not wait for it.
/// </remarks>
public sealed class WebPages(Settings settings, AssetFolder assets) : IWebPages
{
    public Task<bool> Open(string page) => Task.FromResult<bool>(SDL_OpenURL(AddressOf(page)));

    public PageLocation LocationOf(string page) => settings.Pages.TryGetValue(page, out var address)
        ? new PageLocation(address.AbsoluteUri, IsFile: false)
        : new PageLocation(FileOf(page), IsFile: true);

    /// <summary>The shipped file of a page, such as "privacy.en".</summary>
    internal static string AssetOf(string page) => $"pages/{page}.html";

    internal string AddressOf(string page) => (settings.Pages.GetValueOrDefault(page) ?? new Uri(FileOf(page))).AbsoluteUri;

    private string FileOf(string page) => assets.PathOf(AssetOf(page));
}
