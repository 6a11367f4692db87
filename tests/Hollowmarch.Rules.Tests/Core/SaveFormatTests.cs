/*
 * Guards the layout of the save: the number, names, order, types and defaults of its keys, and the
 * state field behind each one. A stored game is read by these names, so a change that breaks a
 * test here also changes what older saves mean. The tests go through Set and Get of each key and
 * then look at the fields themselves.
 */
using System.Collections;
using Hollowmarch.Rules.Items;

namespace Hollowmarch.Rules.Tests.Core;

public class SaveFormatTests
{
    /// <summary>
    /// The landmarks stand at the starts and ends of runs, so a key added, lost or moved shifts at
    /// least the ones after it.
    /// </summary>
    [Fact]
    public void The_keys_keep_their_number_names_and_order()
    {
        (int Position, string Name)[] landmarks =
        [
            (0, "Initial"), (5, "SystemTimer1"), (18, "MissionStep1"), (19, "AdBlockTimer0"), (20, "Monster10"), (79, "AcceNum0"),
            (89, "MissionStep2_0_9"), (140, "BukiStk0_0_1"), (141, "BukiStk0_0_2"), (441, "JyukyoLv0_0"), (461, "MarketLv0_1"),
            (491, "KajiyaResult0_0_2"), (548, "ListData0_0"), (1055, "StoryStep0"), (1071, "AdBlockTimer1"),
            (3175, "TmpListDate0_0"), (6703, "TmpListDate1_2"), (10734, "TmpListData2_4_499"),
        ];

        Assert.Equal(10735, SaveFormat.Keys.Count);
        Assert.Distinct(SaveFormat.Keys.Select(key => key.Name));
        Assert.Equal(landmarks, landmarks.Select(mark => (mark.Position, SaveFormat.Keys[mark.Position].Name)));
        // The first two names with "Timer" are the halves of the system time, which are whole
        // numbers; the others must be exactly the float keys.
        Assert.Equal(SaveFormat.Keys.Where(key => key.Name.Contains("Timer")).Skip(2), SaveFormat.Keys.Where(key => key.IsFloat));
    }

    [Fact]
    public void Each_key_has_a_place_of_its_own_and_only_the_passing_fields_have_none()
    {
        // An untouched field is recognised by its zero, so these two are put to zero before the
        // keys are set.
        var state = new GameState { g_kuoekiItem = 0, g_kunrenAtk = 0 };
        // The values -1, -2 and so on are all different and none is zero. Two keys with the same
        // place would read back the later value for both.
        foreach (var (position, key) in SaveFormat.Keys.Index())
            key.Set(state, -1 - position);

        Assert.Equal(SaveFormat.Keys.Select((_, position) => -1.0 - position), state.Entries().Select(entry => entry.Value));
        // A zero that is left over means that no key reaches that place, in a single field or in
        // any element of an array.
        Assert.Equal(
            ["g_selectGamen", "g_selectChar", "g_kunrenAtk", "g_kunrenRank", "g_kunrenCnt"],
            typeof(GameState).GetFields().Where(field => HoldsZero(field.GetValue(state)!)).Select(field => field.Name));

        // Looks into arrays element by element and compares anything else with the default of its
        // type.
        static bool HoldsZero(object value) =>
            value is IEnumerable array ? array.Cast<object>().Any(HoldsZero) : value.Equals(Activator.CreateInstance(value.GetType()));
    }

    [Fact]
    public void A_long_word_is_stored_as_the_bits_of_its_halves()
    {
        // 131093 is 0x00020015 and becomes the high half. The low half of -1 must join as plain
        // bits, FFFFFFFF, since extending its sign would wipe out the high half.
        var state = SavedStates.Empty().With("BukiStk0_0_1=131093 BukiStk0_0_2=-1 SystemTimer1=1 SystemTimer2=-2147483648");

        Assert.Equal(new SoubiData(0x0002_0015_FFFF_FFFF), state.g_bukiStk[0, 0]);
        Assert.Equal(0x1_8000_0000UL, state.g_systemTimer);
    }

    /// <summary>
    /// Cutting each name at its first digit folds the elements of an array into one pair, so a
    /// second pair for a name would mean that its elements have different defaults.
    /// </summary>
    [Fact]
    public void A_missing_key_is_zero_but_for_a_few() =>
        Assert.Equal(
            [
                ("SetteiSnd", 7), ("AdEnableCnt", 9), ("AdEnableShortCnt", 3), ("KouekiItem", -1), ("ItemNum", -1), ("SoubiIndex", -1),
                ("JyukyoLv", 1), ("KajiyaState", -1), ("KajiyaKind", -1), ("SubQuestList", 65535), ("StoryCoution", 1048583),
                ("TownLv", 1),
            ],
            SavedStates.Empty().Entries().Where(entry => entry.Value != 0)
                .Select(entry => (string.Concat(entry.Name.TakeWhile(char.IsLetter)), (int)entry.Value)).Distinct());
}
