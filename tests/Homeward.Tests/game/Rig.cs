namespace Homeward.Tests;

/// <summary>Sets a run and its tables up for a rule's test, so that rebalancing the game breaks none.</summary>
internal static class Rig
{
    public static BuffManager Buffs => BuffManager.Instance;

    public static Tables Table => DataTable.table;

    public static List<string> RunLog => RecordManager.Instance.recordList;

    /// <summary>What a restart would find.</summary>
    public static GameInfo Saved => ArchiveManager.Instance.Load();

    /// <summary>The start screen, with every property at 80 of 100 and a clear sky on every day.</summary>
    public static GameDriver PlainGame()
    {
        var game = GameDriver.AtStart();
        Table.TbProperty.SetRows(
            [.. Table.TbProperty.DataList.Select(row => row with { InitNum = 80, InitLimit = 100 })]);
        const int clear = (int)WeatherType.QingLang;
        Table.TbWeather.SetRows(
            [.. Table.TbWeather.DataList.Select(row => row with { Rate = row.Id == clear ? 1 : 0 })]);
        return game;
    }

    /// <summary>The first morning of a plain game, with an empty knapsack.</summary>
    public static GameDriver PlainRun(params TalentIDType[] talents)
    {
        var game = PlainGame().StartRun(talents);
        Items.DropRunItems();
        return game;
    }

    /// <summary>Decides the draws with these bounds; the others keep what was decided for them before.</summary>
    public static void Force(this GameDriver game, int from, int below, int result)
    {
        var earlier = game.Dice.Force;
        game.Dice.Force = (min, max) => (min, max) == (from, below) ? result : earlier?.Invoke(min, max);
    }

    /// <summary>Decides every percent roll: 0 wins all but the impossible, 99 loses all but the certain.</summary>
    public static void Rolls(this GameDriver game, int result) => game.Force(0, 100, result);

    public static void PassNight(this GameDriver game, EndDayChooseType choice = EndDayChooseType.Guard)
    {
        SingleGameManager.Instance.OnEndDay(choice);
        game.AdvanceUntil(() => !game.IsOpen<BlackMaskPanel>());
    }

    public static long Value(PropertyIdType id) => Properties.FindRealProNum(id);

    /// <summary>Sets a value directly, without the condition that it might bring.</summary>
    public static void Set(PropertyIdType id, long num) => Properties.FindRealProperty(id)!.num = num;

    public static PosData Area(SceneType scene) => GameSceneManager.Instance.FindPosData(scene)!;

    public static void Param(TalentIDType talent, string param) =>
        Table.TbTalent.SetRow(talent.Row() with { Param1 = param });

    public static void Params(BuffIdType buff, string first, string second = "", string floor = "") =>
        Table.TbBuff.SetRow(Table.TbBuff[buff] with { Param1 = first, Param2 = second, Param3 = floor });

    /// <summary>
    /// Adds an item that stacks without limit and does nothing, unless <paramref name="change"/> says so.
    /// </summary>
    public static ItemIdType NewItem(Func<ItemSetting, ItemSetting>? change = null)
    {
        var id = Table.TbItem.DataMap.Keys.Max() + 1;
        var plain = Table.TbItem[ItemIdType.Money] with
        {
            Id = id,
            Name = "石头",
            Type = ItemType.Rubbish,
            OverLay = "1",
            Limit = 0,
            Price = 0,
            BeRubbedRate = "",
        };
        Table.TbItem.SetRow(change?.Invoke(plain) ?? plain);
        return (ItemIdType)id;
    }

    /// <summary>Gives the player an upgrade whose bought level is worth <paramref name="bonus"/>.</summary>
    public static void Upgraded(UpgradeType type, int bonus, int target = 0) =>
        SaveRoot.upgradeDataList.Add(new()
        {
            curLevel = 2,
            setting = Table.TbUpgrade.DataList[0] with
            {
                Type = (int)type,
                Param1 = $"0|{bonus}|999",
                Param2 = $"{target}",
            },
        });

    public static long Count(this GameInfo save, ItemIdType id) =>
        save.itemList.Where(item => item.Is(id)).Sum(item => item.num);

    /// <summary>
    /// The buttons of the screens below that the open tip lies over; the cards that buttons stand on may lie under it.
    /// </summary>
    public static IEnumerable<string> HiddenByTip(this GameDriver game)
    {
        var tip = game.Panel<TipsPanel>();
        var bounds = tip.trans_content!.WorldBounds;
        return game.Visible<Button>()
            .Where(button => !button.Ancestors().Contains(tip.Node) && button.Descendants().All(
                inner => inner == button || inner is not Button))
            .Where(button => button.WorldBounds.IntersectsWith(bounds))
            .Select(button => button.Name ?? button.ToString());
    }
}
