using Hollowmarch.Rules.Core;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.SmithShop;

/// <summary>A job in the making for a ready slot of the selected hero: its materials, its preview and its start.</summary>
public sealed class KajiyaOrder(GameState state, ItemDataControll items)
{
    private readonly Holdings holdings = new(state, items);
    private readonly KajiyaSlots slots = new(state, items);
    private Belonging? basic;
    private Belonging? synthetic;

    public int SlotKind { get; private set; }

    public KajiyaOpe OpeKind { get; private set; }

    public SoubiKind SozaiKind { get; private set; }

    public KoukaSelect KoukaSelect { get; private set; }

    /// <summary>The preview of the present choices; null until <see cref="SimKajiyaResult"/> has found them complete.</summary>
    public KajiyaJob? Job { get; private set; }

    /// <summary>The first material that is still to be chosen.</summary>
    public SozaiPos? Missing =>
        basic is null ? SozaiPos.Basic
        : synthetic is null && OpeKind.Needs(SozaiPos.Synthetic) ? SozaiPos.Synthetic
        : null;

    private int Hero => state.g_selectChar;

    private SoubiList Gear => items.Gear(Hero, SozaiKind);

    public Belonging? Chosen(SozaiPos pos) => pos == SozaiPos.Basic ? basic : synthetic;

    /// <summary>Starts afresh, with weapons.</summary>
    public void Begin(int slot, KajiyaOpe ope)
    {
        (SlotKind, OpeKind) = (slot, ope);
        SelectKind(SoubiKind.Buki);
    }

    public void SelectKind(SoubiKind list)
    {
        SozaiKind = list;
        KoukaSelect = OpeKind == KajiyaOpe.OPE_KOUKA ? KoukaSelect.Both : KoukaSelect.None;
        Clear();
    }

    /// <summary>Forgets the materials, which mean nothing once another hero is selected.</summary>
    public void Clear() => (basic, synthetic, Job) = (null, null, null);

    public IReadOnlyList<Belonging> Choices(SozaiPos pos) =>
        holdings.Of(pos == SozaiPos.Synthetic && OpeKind == KajiyaOpe.OPE_ITEM ? null : SozaiKind);

    /// <summary>Takes one of <see cref="Choices"/>, or says why not.</summary>
    public SozaiRefusal? Choose(SozaiPos pos, Belonging choice)
    {
        if (!holdings.IsSpare(choice))
            return SozaiRefusal.Equipped;

        var other = pos == SozaiPos.Basic ? synthetic : basic;
        if (OpeKind != KajiyaOpe.OPE_ITEM && other?.SlotValue == choice.SlotValue)
            return pos == SozaiPos.Basic ? SozaiRefusal.IsSynthetic : SozaiRefusal.IsBasic;

        (basic, synthetic) = pos == SozaiPos.Basic ? (choice, other) : (other, choice);
        Job = null;
        return null;
    }

    public void Toggle(KoukaSelect part)
    {
        KoukaSelect ^= part;
        SimKajiyaResult();
    }

    /// <summary>Forgets a material that has been sold, moved or equipped since it was chosen, then previews the job.</summary>
    public void SimKajiyaResult()
    {
        (basic, synthetic) = (IfSpare(basic), IfSpare(synthetic));
        Job = Missing is null ? Work(Gear[basic!.SlotValue], synthetic?.SlotValue ?? 0) : null;
        if (Job is not null)
            slots.Draft(SlotKind, Job);
    }

    /// <summary>Pays, takes the materials and starts the previewed job. False, and nothing changes, if coins are short.</summary>
    public bool KajiyaDecStart()
    {
        if (Job is not { } job || basic is null)
            throw new InvalidOperationException("There is no previewed job to start.");
        if (state.g_coinCnt[Hero] < job.Cost)
            return false;

        TakeMaterials(basic.SlotValue, job.Leftover);
        state.g_coinCnt[Hero] -= job.Cost;
        slots.Start(SlotKind, OpeKind);
        Clear();
        return true;
    }

    private Belonging? IfSpare(Belonging? choice) => choice is not null && holdings.IsSpare(choice) ? choice : null;

    /// <param name="second">The synthetic piece's row, or the item's kind.</param>
    private KajiyaJob Work(Soubi piece, int second) => OpeKind switch
    {
        KajiyaOpe.OPE_GOUSEI => KajiyaRecipes.CombineKyoka(piece, Gear[second]),
        KajiyaOpe.OPE_KOUKA => KajiyaRecipes.CombineKouka(piece, Gear[second], KoukaSelect),
        KajiyaOpe.OPE_ITEM => KajiyaRecipes.ComposeItem(piece, second),
        _ => KajiyaRecipes.Strengthen(piece, SlotKind),
    };

    private void TakeMaterials(int basicRow, SoubiData? leftover)
    {
        items.DecSoubi(Hero, SozaiKind, basicRow);
        if (synthetic is null)
            return;

        if (synthetic.Piece is null)
        {
            items.DecItem(Hero, synthetic.Info.Kind);
            new GouseiGuide(state).Learn(synthetic.Info.Kind);
            return;
        }

        int row = synthetic.SlotValue > basicRow ? synthetic.SlotValue - 1 : synthetic.SlotValue;
        if (leftover is { } stripped)
            Gear.Replace(row, stripped);
        else
            items.DecSoubi(Hero, SozaiKind, row);
    }
}
