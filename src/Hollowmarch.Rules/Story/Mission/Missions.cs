using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Story;

/// <summary>
/// The selected hero's missions and the two that all heroes share. A step of 2n means that level n is under way, and
/// 2n + 1 that its reward waits.
/// </summary>
public sealed class Missions(GameState state)
{
    private const int LoginSlot = 0;
    private const int StepsPerLevel = 2;

    public ReviewMission Review { get; } = new(state);

    /// <summary>The rows of the mission book.</summary>
    public IEnumerable<MissionKind> Listed =>
        Enum.GetValues<MissionKind>().Where(kind => kind != MissionKind.Review || Review.IsListed);

    /// <summary>Marks each aim that has been reached. A count that has passed several is paid one level at a time.</summary>
    public void CheckMissionClear()
    {
        foreach (var kind in MissionTable.Rows.Keys)
        {
            var progress = Progress(kind);
            if (progress.Status == MissionStatus.UnderWay && progress.Count == progress.Aim)
                Step(kind)++;
        }
    }

    /// <summary>Whether any reward waits.</summary>
    public bool CheckMissionCoution() => MissionTable.Rows.Keys.Any(RewardWaits) || Review.Progress.Status == MissionStatus.Clear;

    public MissionProgress Progress(MissionKind kind)
    {
        if (kind == MissionKind.Review)
            return Review.Progress;

        var mission = MissionTable.Rows[kind];
        int hero = state.g_selectChar;
        int levelsPaid = Step(kind) / StepsPerLevel;
        int level = Math.Min(levelsPaid, mission.Aims.Count - 1);
        int number = mission.Number(level);
        var title = mission.Title(hero, number);
        if (levelsPaid > level)
            return new(title, Count: number, Aim: number, mission.Dia(level), MissionStatus.Complete);

        int aim = mission.Aims[level];
        var status = RewardWaits(kind) ? MissionStatus.Clear : MissionStatus.UnderWay;
        return new(title, Math.Min(mission.Count(state, hero, level), aim), aim, mission.Dia(level), status);
    }

    /// <summary>Pays the reward that waits and returns its Dia, or null when none does.</summary>
    public int? Collect(MissionKind kind)
    {
        if (Progress(kind) is not { Status: MissionStatus.Clear, Dia: var dia })
            return null;
        state.g_diaCnt.Gain(dia);
        Step(kind)++;
        CheckMissionClear();
        return dia;
    }

    /// <summary>The step at which the mission is complete.</summary>
    internal static int LastStep(MissionKind kind) =>
        kind == MissionKind.Review ? ReviewMission.LastStep : StepsPerLevel * MissionTable.Rows[kind].Aims.Count;

    /// <summary>The stored step of any hero's mission.</summary>
    internal ref int Step(int hero, MissionKind kind)
    {
        if (kind == MissionKind.Review)
            return ref Review.Step;
        if (kind == MissionKind.Login)
            return ref state.g_missionStep[LoginSlot];
        return ref state.g_missionStep2[hero, (int)kind];
    }

    private bool RewardWaits(MissionKind kind) => int.IsOddInteger(Step(kind));

    private ref int Step(MissionKind kind) => ref Step(state.g_selectChar, kind);
}
