namespace Hollowmarch.Rules.Expedition;

/// <summary>The mini battle from its countdown to its result, stepped by elapsed time.</summary>
public sealed class BattleField(IBattleMode mode, int attack, Random random)
{
    private const float CountdownSeconds = 4;
    private const float FirstSpawnSeconds = 0.5f;
    private const float ShortestSpawnGap = 0.2f;
    private const float LongestSpawnGap = 1.2f;
    private const float SecondsToResult = 1;

    private readonly List<FieldMonster> monsters = [];
    private float gameTimer = FirstSpawnSeconds;
    private float endTimer = SecondsToResult;

    public event Action<FieldMonster>? MonsterAppeared;

    /// <summary>Raised once, a moment after the battle is over.</summary>
    public event Action? ResultDue;

    public Soldier Soldier { get; } = new(attack);

    /// <summary>The monsters that are alive or still lying on the field.</summary>
    public IReadOnlyList<FieldMonster> Monsters => monsters;

    /// <summary>Seconds until the fight begins.</summary>
    public float StartTimer { get; private set; } = CountdownSeconds;

    public int MonsterCount => mode.MonsterCount;

    /// <summary>The monsters that are neither defeated nor gone, those yet to come included.</summary>
    public int MonstersLeft { get; private set; } = mode.MonsterCount;

    /// <summary>From then on monsters still move, but nothing changes the outcome.</summary>
    public bool IsOver => MonstersLeft == 0 || !Soldier.IsStanding;

    public void Step(float seconds)
    {
        StartTimer = Math.Max(StartTimer - seconds, 0);
        if (IsOver)
            AwaitResult(seconds);
        else if (StartTimer == 0)
            Spawn(seconds);

        Soldier.Step(seconds);
        foreach (var monster in monsters)
        {
            if (monster.Step(seconds) && !IsOver)
                Arrive(monster);
        }

        monsters.RemoveAll(monster => monster.State == FieldMonsterState.Gone);
    }

    /// <summary>Strikes a monster. False, with nothing changed, when it is not alive or the battle is over.</summary>
    public bool OnClickMonster(FieldMonster monster)
    {
        if (IsOver || monster.State != FieldMonsterState.Alive)
            return false;

        Soldier.Swing();
        if (monster.TakeHit(Soldier.Attack))
        {
            monster.Fall(mode.LotReward(monster.Kind));
            MonstersLeft--;
        }

        return true;
    }

    private void AwaitResult(float seconds)
    {
        if (endTimer > 0 && (endTimer -= seconds) <= 0)
            ResultDue?.Invoke();
    }

    private void Spawn(float seconds)
    {
        gameTimer -= seconds;
        if (gameTimer > 0)
            return;

        if (mode.LotMakeMonster() is { } kind)
            MakeMonster(kind);
        gameTimer = float.Lerp(ShortestSpawnGap, LongestSpawnGap, random.NextSingle());
    }

    private void MakeMonster(FieldMonsterKind kind)
    {
        var monster = new FieldMonster(kind, random);
        monsters.Add(monster);
        MonsterAppeared?.Invoke(monster);
    }

    private void Arrive(FieldMonster monster)
    {
        if (monster.Kind.Crosses)
            MonstersLeft--;
        else
            Soldier.TakeHit(monster.Kind.Atk);
    }
}
