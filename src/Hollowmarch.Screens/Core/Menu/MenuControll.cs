namespace Hollowmarch.Screens.Core;

/// <summary>The main scene's menu: assembles its pages and leads to them.</summary>
internal sealed class MenuControll : MenuPage
{
    private readonly LogListPanel logList;

    /// <param name="showLogPanel">Opens the log viewer on a hero's saved log slot.</param>
    public MenuControll(SceneContext context, Action<int, int> showLogPanel) : base(context, HomeTexts.Config)
    {
        logList = new LogListPanel(context, showLogPanel);
        var (dialog, savePath) = (context.Dialog, context.Saves.Path);
        Content = new Column(gap: 28)
        {
            new Grid(columns: 2, gap: 20)
            {
                Entry(MenuTexts.LogButton, "Image/common/icon_log", () => ShowLogList(LogMode.View)),
                Entry(MenuTexts.SoundButton, "Image/menu/config_bgm_on", new SoundPanel(context).Show),
                Entry(MenuTexts.ItemList, "Image/menu/icon_book", new ItemSelectPanel(context).Show),
                Entry(MenuTexts.MonsterList, "Image/menu/icon_bestiary", new MonsterListPanel(context).ShowBestiary),
                Entry(MenuTexts.DataTransfer, "Image/menu/icon_transfer", () => dialog.Tell(MenuTexts.HowToBackUp(savePath))),
                Entry(MenuTexts.DataRecovery, "Image/menu/icon_recovery", () => dialog.Tell(MenuTexts.HowToRestore(savePath))),
                Entry(MenuTexts.Help, Icons.Unknown, () => dialog.Tell(CommonTexts.WaitForUpdate)),
                Entry(MenuTexts.Info, "Image/common/icon_info", () => dialog.Tell(CommonTexts.WaitForUpdate)),
            },
            Button.Close(CloseMenu),
        };
    }

    public void ShowMenu() => Show();

    /// <summary>Opens the selected hero's saved logs, whether or not the menu is open.</summary>
    public void ShowLogList(LogMode mode) => logList.ShowLogList(mode);
}
