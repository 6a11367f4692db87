using Hollowmarch.Platform;
using Hollowmarch.Platform.Storage;
using Hollowmarch.Platform.Window;
using Hollowmarch.Rules.Core;
using Hollowmarch.Screens.Core;

namespace Hollowmarch;

/// <summary>
/// Tells why the game stops before it starts or ends without its last save. A refused data folder goes to a box of the
/// system's as well: a player who started the game from a launcher never sees standard error.
/// </summary>
internal static class Refusals
{
    /// <returns>The status to end with.</returns>
    public static int Tell(PlatformException problem, TextWriter errors, IMessageBox box)
    {
        errors.WriteLine(problem.Message);
        if (problem is FolderRefusal refusal)
        {
            var language = box.DrawsAnyLetter
                ? SaveKeeper.LanguageOf(new SaveFile(Path.Combine(refusal.Folder, DesktopGame.SaveName)))
                : Language.English;
            box.Show(RefusalTexts.Title.In(language), RefusalTexts.Of(refusal).In(language));
        }

        return 1;
    }
}
