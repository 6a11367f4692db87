namespace Hollowmarch.Screens.SmithShop;

/// <summary>Shows one of a tab's pages at a time. The page stays while the player visits other tabs.</summary>
internal sealed class Pages(Sounds sounds) : Stack
{
    public void Show(Widget page)
    {
        Clear();
        Add(page);
    }

    /// <summary>Goes on to a page at the press of a button.</summary>
    public void Open(Widget page)
    {
        sounds.SndSe1Play("select");
        Show(page);
    }

    /// <summary>Returns to a page at the press of a grey button.</summary>
    public void Back(Widget page)
    {
        sounds.SndSe1Play("cancel");
        Show(page);
    }
}
