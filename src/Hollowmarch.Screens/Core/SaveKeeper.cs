using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Screens.Core;

/// <summary>Moves the whole game state to and from the save file.</summary>
public sealed class SaveKeeper(GameState state, ISaveFile file)
{
    private readonly PreferenceStore store = new(file, [.. SaveFormat.Keys.Select(key => new PreferenceKey(key.Name, key.IsFloat))]);
    private readonly double[] values = new double[SaveFormat.Keys.Count];

    public string Path => file.Path;

    /// <summary>The file that holds the save: the one under its name, or the one that a link there names.</summary>
    public string TargetPath => file.TargetPath;

    /// <summary>The previous copy, if it is there and would load; else null.</summary>
    public string? ReadablePreviousPath => store.CanLoadPrevious() ? file.PreviousPath : null;

    /// <summary>Why the last load failed, or null when it succeeded.</summary>
    public IOException? LoadFailure { get; private set; }

    /// <summary>Why the last save failed, or null when it succeeded.</summary>
    public IOException? LastFailure { get; private set; }

    /// <summary>The language that a save was played in, or English when it cannot be read or names none.</summary>
    public static Language LanguageOf(ISaveFile file)
    {
        var state = new GameState();
        return new SaveKeeper(state, file).LoadGameData() && state.g_systemLanguage == Language.Japanese
            ? Language.Japanese
            : Language.English;
    }

    /// <summary>Returns false, with the state untouched, when the file is unreadable. It is then never saved over.</summary>
    public bool LoadGameData()
    {
        try
        {
            foreach (var (key, stored) in SaveFormat.Keys.Zip(store.Load()))
                key.Set(state, stored ?? key.Default);
            LoadFailure = null;
            return true;
        }
        catch (IOException e)
        {
            LoadFailure = e;
            return false;
        }
    }

    /// <summary>Returns false when the save failed, which leaves the last one whole.</summary>
    public bool SaveGameData()
    {
        for (int i = 0; i < values.Length; i++)
            values[i] = SaveFormat.Keys[i].Get(state);

        try
        {
            store.Save(values);
            LastFailure = null;
            return true;
        }
        catch (IOException e)
        {
            LastFailure = e;
            return false;
        }
    }
}
