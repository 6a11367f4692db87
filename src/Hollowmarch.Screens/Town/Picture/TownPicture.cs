using Hollowmarch.Rules.Town;

namespace Hollowmarch.Screens.Town;

/// <summary>The land that a town's plots stand on. It beats the time for all that moves there, so that they step together.</summary>
internal sealed class TownPicture : Stack
{
    private const float LoopSeconds = 2;
    private const int FirstStageWithChimney = 4;
    private const int FirstHolyStageWithMast = 3;

    private float animeTimer;

    public TownPicture(int town)
    {
        (Town, Height) = (town, TownLayout.Height);
        Add(new Image($"{TownSprites.Folder}background{town + 1}") { Tiled = true });
    }

    public int Town { get; }

    public string Hammer => TownSprites.Folder + (animeTimer % 1) switch { < 0.8f => "hammer01", < 0.9f => "hammer02", _ => "hammer03" };

    /// <summary>The flag over a town hall of that stage, if it flies one.</summary>
    public string? Flag(int stage) => Town == Heroes.Ellis && stage < FirstHolyStageWithMast
        ? null
        : $"{TownSprites.Folder}town-kyoten{Town + 1}-flag{(animeTimer % 1 <= 0.5f ? 1 : 2)}";

    /// <summary>The smoke over a building of that stage, if it has a chimney and a puff is in the air.</summary>
    public string? Smoke(FacilityKind kind, int stage)
    {
        int puff = animeTimer switch { <= 0.5f => 0, <= 1 => 1, <= 1.5f => 2, _ => 3 };
        return kind switch
        {
            _ when puff == 0 || stage < FirstStageWithChimney => null,
            FacilityKind.Heisya => $"{TownSprites.Folder}town-heisya-ef{puff}",
            FacilityKind.Jyukyo when Town == Heroes.Ares => $"{TownSprites.Folder}town-house-a-ef{puff}",
            _ => null,
        };
    }

    protected override void Update(float seconds) => animeTimer = (animeTimer + seconds) % LoopSeconds;
}
