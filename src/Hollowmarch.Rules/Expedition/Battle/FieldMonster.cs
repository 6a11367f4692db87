using System.Numerics;
using Hollowmarch.Rules.Core;

namespace Hollowmarch.Rules.Expedition;

/// <summary>A monster on the mini battle's field. Positions are measured from the soldier, with y up.</summary>
public sealed class FieldMonster
{
    public const float DefeatSeconds = 1;

    private const int SideEdge = 650;
    private const int NearestLane = 200;
    private const int FarthestLane = 650;
    private const int FarEdge = 860;
    private const int WidestApproach = 440;
    private const int SecondsToCentre = 3;
    private const float ArrivalSeconds = 2.5f;
    private const float StrikeInterval = 0.5f;

    private readonly Vector2 start;
    private readonly Vector2 velocity;
    private int hp;

    internal FieldMonster(FieldMonsterKind kind, Random random)
    {
        (Kind, hp) = (kind, kind.Hp);
        int side = Sign(random);
        if (kind.Crosses)
        {
            start = new(side * SideEdge, random.Next(NearestLane, FarthestLane) * Sign(random));
            velocity = new(-start.X, 0);
        }
        else
        {
            var (x, y) = (random.Next(-WidestApproach, WidestApproach + 1), side * FarEdge);
            (start, velocity) = (new(x, y), new(-x / SecondsToCentre, -y / SecondsToCentre));
        }

        Position = start;
    }

    public FieldMonsterKind Kind { get; }

    public FieldMonsterState State { get; private set; }

    public Vector2 Position { get; private set; }

    /// <summary>Seconds along its path; once it is defeated, seconds since then.</summary>
    public float Timer { get; private set; }

    /// <summary>Those that cross look where they run; those that walk up from below look left.</summary>
    public bool FacesLeft => Kind.Crosses ? start.X > 0 : start.Y < 0;

    /// <summary>Null unless it was defeated.</summary>
    public BattleReward? Reward { get; private set; }

    /// <summary>Moves it on. True when it has arrived: one that crosses is then gone, and any other strikes.</summary>
    internal bool Step(float seconds)
    {
        Timer += seconds;
        if (State == FieldMonsterState.Defeated && Timer > DefeatSeconds)
            State = FieldMonsterState.Gone;
        if (State != FieldMonsterState.Alive)
            return false;

        // A slow frame must not carry it past the soldier.
        Position = start + velocity * Math.Min(Timer, ArrivalSeconds);
        if (Timer <= ArrivalSeconds)
            return false;

        if (Kind.Crosses)
            State = FieldMonsterState.Gone;
        else
            Timer = ArrivalSeconds - StrikeInterval;
        return true;
    }

    /// <summary>True when that used up its HP.</summary>
    internal bool TakeHit(int damage) => (hp -= damage) <= 0;

    internal void Fall(BattleReward reward) => (State, Timer, Reward) = (FieldMonsterState.Defeated, 0, reward);

    private static int Sign(Random random) => random.Next(Lottery.Total) < Lottery.Total / 2 ? -1 : 1;
}
