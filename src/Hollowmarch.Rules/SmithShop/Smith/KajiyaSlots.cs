using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>The selected hero's three work slots: unlocking them, hurrying their jobs and collecting what they made.</summary>
public sealed class KajiyaSlots(GameState state, ItemDataControll items)
{
    public const int Count = 3;

    private const int DiaPerSlot = 500;

    // A result kind is the list in the low four bits and the operation above them.
    private const int OpeShift = 4;
    private const int ListMask = (1 << OpeShift) - 1;

    private int Hero => state.g_selectChar;

    public static int ReleasePrice(int slot) => slot * DiaPerSlot;

    public KajiyaState StateOf(int slot) => state.g_kajiyaState[Hero, slot];

    /// <summary>
    /// Whether the slot waits to be bought. The first is every hero's from the start: an old save may mark it locked, and
    /// it still takes orders.
    /// </summary>
    public bool IsLocked(int slot) => slot > 0 && StateOf(slot) == KajiyaState.Locked;

    /// <summary>Whether a tap on the slot opens the work menu.</summary>
    public bool TakesOrders(int slot) => StateOf(slot) == KajiyaState.Ready || (slot == 0 && StateOf(slot) == KajiyaState.Locked);

    public float SecondsLeft(int slot) => state.g_kajiyaTimer[Hero, slot];

    /// <summary>The piece that the slot is working on or has finished, if any.</summary>
    public Soubi? PieceIn(int slot) => StateOf(slot) is KajiyaState.Working or KajiyaState.Finished
        ? new Soubi(ListOfResult(state.g_kajiyaResultKind[Hero, slot]), state.g_kajiyaResult[Hero, slot])
        : null;

    /// <summary>The operation of the slot's latest job.</summary>
    public KajiyaOpe OpeOf(int slot) => (KajiyaOpe)(state.g_kajiyaResultKind[Hero, slot] >> OpeShift);

    public bool CheckCoution() => state.g_kajiyaState.Row(Hero).Contains(KajiyaState.Finished);

    /// <summary>The price of finishing the slot's job at once.</summary>
    public int NeedDia(int slot) => TimeReduction.DiaToSkip(SecondsLeft(slot));

    /// <summary>Finishes a job for the price that the player was quoted.</summary>
    public ClockResult ShortKajiyaTimer(int slot, int needDia) => Pay(needDia, slot, KajiyaState.Working, KajiyaState.Finished);

    public ClockResult ReleaseSlot(int slot) =>
        IsLocked(slot) ? Pay(ReleasePrice(slot), slot, KajiyaState.Locked, KajiyaState.Ready) : ClockResult.Lapsed;

    /// <summary>Hands over a finished piece. False, and the slot keeps it, if its list has no room.</summary>
    public bool Collect(int slot)
    {
        if (StateOf(slot) != KajiyaState.Finished || PieceIn(slot) is not { } piece
            || items.AddSoubiData(Hero, SoubiKindExtensions.ListOf(state.g_kajiyaKind[Hero, slot]), piece.Data) != SoubiResult.Done)
        {
            return false;
        }

        state.g_kajiyaState[Hero, slot] = KajiyaState.Ready;
        if (!piece.IsAcce)
        {
            ref int record = ref state.g_kajiyaKyoka[Hero, (int)piece.SoubiKind];
            record = Math.Max(record, piece.Kyoka);
        }

        return true;
    }

    internal static SoubiKind ListOfResult(int resultKind) => SoubiKindExtensions.ListOf(resultKind & ListMask);

    /// <summary>Writes a preview into a ready slot, where it means nothing until <see cref="Start"/>.</summary>
    internal void Draft(int slot, KajiyaJob job)
    {
        state.g_kajiyaKind[Hero, slot] = (int)job.Result.SoubiKind;
        state.g_kajiyaResult[Hero, slot] = job.Result.Data;
        state.g_kajiyaTimer[Hero, slot] = job.Seconds;
    }

    internal void Start(int slot, KajiyaOpe ope)
    {
        state.g_kajiyaState[Hero, slot] = KajiyaState.Working;
        state.g_kajiyaResultKind[Hero, slot] = state.g_kajiyaKind[Hero, slot] | ((int)ope << OpeShift);
    }

    private ClockResult Pay(int dia, int slot, KajiyaState from, KajiyaState to)
    {
        if (StateOf(slot) != from)
            return ClockResult.Lapsed;
        if (state.g_diaCnt < dia)
            return ClockResult.NotEnoughDia;

        state.g_diaCnt -= dia;
        state.g_kajiyaState[Hero, slot] = to;
        return ClockResult.Done;
    }
}
