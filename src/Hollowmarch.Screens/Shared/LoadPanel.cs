namespace Hollowmarch.Screens.Shared;

/// <summary>Covers a scene in its last frame, while the next one is built.</summary>
internal sealed class LoadPanel : Modal
{
    public LoadPanel(Layers layers) : base(layers.Loading) =>
        Add(new Stack(24, Skins.Plate) { new Label(new Text("読み込み中…", "Loading…"), Styles.Light.At(44).Centred) }.Sized(480, 130));
}
