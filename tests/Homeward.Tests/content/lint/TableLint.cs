/*
 * Checks the cells of the game's tables against expected shapes and gathers what does not fit.
 * Check first demands the rows that the rules rely on, then hands the rows of one table after
 * another to a checker. A checker builds the Shape that a cell must have, often chosen by the
 * row's type or id, joins alternatives with "|" and passes both to Expect. Several checks look
 * into a second table, such as buffs, shop or scenes, so an edit in one table can make a row of
 * another fail.
 */
using static Homeward.Tests.Shape;

namespace Homeward.Tests;

/// <summary>Checks the ids and cells of every table but those of the NPCs and their dialogs.</summary>
internal sealed class TableLint(Tables tables) : ContentLint(tables)
{
    /// <summary>
    /// Used twice: as the upper bound of a talent's Rarity, and to demand at least one talent for
    /// each grade from 1 up. Raising it makes the lint fail until a talent of the new grade exists.
    /// </summary>
    private const int TalentGrades = 4;

    protected override void Check()
    {
        CheckRowsThatTheRulesNeed();
        Each(Tables.TbItem, CheckItem);
        Each(Tables.TbTalent, CheckTalent);
        Each(Tables.TbUpgrade, CheckUpgrade);
        Each(Tables.TbBuff, CheckBuff);
        Each(Tables.TbScene, CheckScene);
        Each(Tables.TbPosCostXingDongLi, CheckTravelCosts);
        Each(Tables.TbShop, CheckStock);
        Each(Tables.TbZhanLing, CheckBattlePassLevel);
        Each(Tables.TbAction, CheckAction);
        Each(Tables.TbBaoXiang, row => Expect(row, row.Id, Item));
        Each(Tables.TbGaoJiBaoXiang, row => Expect(row, row.Id, Item));
        Each(Tables.TbProperty, row => Expect(row, row.InitLimit, Count));
        Each(Tables.TbWeather, row => Expect(row, row.News, Filled));
        Each(Tables.TbRdmNews, row => Expect(row, row.Content, Filled));
        Each(Tables.TbScreening, row => Expect(row, row.ScreeningStr, Filled));
    }

    private void CheckRowsThatTheRulesNeed()
    {
        ExpectEveryId(Tables.TbItem);
        ExpectEveryId(Tables.TbProperty);
        ExpectEveryId(Tables.TbTalent);
        ExpectEveryId(Tables.TbNPC);
        ExpectEveryId(Tables.TbBuff);
        // End is a member of the enum that needs no row, so it is taken out here; ExpectIds itself
        // drops the member with value zero.
        ExpectIds(Tables.TbWeather, Enum.GetValues<WeatherType>().Except([WeatherType.End]));
        ExpectIds(Tables.TbScene, Enum.GetValues<SceneType>().Except([SceneType.Main, SceneType.ChooseTalent]));
        // Some scene must carry the flag, and CheckScene forbids it for Home, so it has to be
        // another one.
        ExpectRow(Tables.TbScene, "TaiFengInfluence", "a typhoon to close", row => row.TaiFengInfluence);
        ExpectRow(Tables.TbItem, "SmallType", "a lunch", row => row is { Type: ItemType.Food, SmallType: > 0 });
        foreach (var grade in Enumerable.Range(1, TalentGrades))
        {
            ExpectRow(Tables.TbTalent, "Rarity", $"grade {grade}", row => row.Rarity == grade);
        }
    }

    /// <summary>
    /// The table's second type argument names the enum of its ids, so a new enum member demands a
    /// new row without any change here.
    /// </summary>
    private void ExpectEveryId<TRow, TId>(Table<TRow, TId> table)
        where TRow : TableRow
        where TId : struct, Enum => ExpectIds(table, Enum.GetValues<TId>());

    private void ExpectIds<TRow, TId>(Table<TRow> table, IEnumerable<TId> ids)
        where TRow : TableRow
        where TId : struct, Enum
    {
        // Zero is skipped because it stands for no row. Except also removes duplicates, so two
        // enum names with one value are looked up once.
        foreach (var id in ids.Except([default]))
        {
            ExpectRow(table, "Id", $"{id}", row => row.Id == Convert.ToInt32(id));
        }
    }

    private void CheckItem(ItemSetting row)
    {
        Expect(row, row.Des, Filled);
        Expect(row, row.FunctionDes, Filled);
        Expect(row, row.Type, MemberOf<ItemType>());
        Expect(row, row.Rarity, MemberOf<Rarity>());
        Expect(row, row.BeRubbedRate, Blank | Range(Percentage));
        // What Param1 holds depends on the item's type: groups of property changes for food, buff
        // ids for medicine, a single change for AddPro. Under any other type it stays blank, but
        // for the one item id that needs a count.
        Expect(row, row.Param1, row.Type switch
        {
            ItemType.Food => GroupsOf(PropertyChange),
            ItemType.Medicine => ListOf(IdIn(Tables.TbBuff)),
            ItemType.AddPro => PropertyChange,
            _ => (ItemIdType)row.Id == ItemIdType.DuanDiaoDeShouZhi ? Count : Blank,
        });
        // Medicine is left out because its Param1 lists buff ids, which have no amount to be found
        // in the text.
        if (row.Type is ItemType.Food or ItemType.AddPro)
        {
            CheckEffectText(row);
        }
    }

    private void CheckEffectText(ItemSetting row)
    {
        foreach (var change in CommonUtil.SplitCfg(row.Param1))
        {
            // A group that is not a pair, or whose property is unknown, is passed over here; the
            // shape check of Param1 deals with the form of the cell.
            if (change is [var id, var amount] && Tables.TbProperty.GetOrDefault(id) is { } property)
            {
                // The sign is written out for gains too: an amount of 5 gives the property's name
                // and "+5", -3 gives "-3", and 0 gives "+0". The description must contain exactly
                // this wording.
                var effect = $"{property.Name}{amount:+0;-0}";
                Expect(row, row.FunctionDes, new($"a text that says {effect}", text => text.Contains(effect)));
            }
        }
    }

    private void CheckTalent(TalentSetting row)
    {
        Expect(row, row.Rarity, Between(1, TalentGrades));
        Expect(row, row.FunctionDes, Filled);
        // The talent's id decides the form of Param1. A talent that takes a parameter must be
        // named in one of these arms, or the last arm demands that its cell be blank.
        Expect(row, row.Param1, (TalentIDType)row.Id switch
        {
            TalentIDType.MoonCard => Values(Count, Count),
            TalentIDType.DiZhuJiaDeShaErZi => Values(Count, Percentage),
            TalentIDType.DaXueSheng => Range(Percentage),
            TalentIDType.DongFangJinRouRen => Range(Count, Percentage),
            TalentIDType.ShouChongFuLi => GroupsOf(Stack),
            TalentIDType.LiuLangZhe or TalentIDType.LunHuiZhe or TalentIDType.JingXiShangRen or TalentIDType.DaoMuZhe
                or TalentIDType.XiaDaBiYeDe or TalentIDType.WeiZhuangZhe or TalentIDType.ShangTouYouRen
                or TalentIDType.ChuZhongSheng or TalentIDType.QuendoDeDaNao => Percentage,
            TalentIDType.NiuMa or TalentIDType.BaiYangZuo or TalentIDType.KeJi or TalentIDType.OuHuang
                or TalentIDType.WangYu or TalentIDType.XueBa or TalentIDType.GaoYanZhi or TalentIDType.YeDianWangZi
                or TalentIDType.TianShengShenLi or TalentIDType.TianShengZhuJue or TalentIDType.WeiMianZhiZi
                or TalentIDType.ChanShiGuan or TalentIDType.BianFeiWeiBao => Count,
            _ => Blank,
        });
    }

    private void CheckUpgrade(UpgradeSetting row)
    {
        // The list of costs sets the number of levels, and the lists of texts and values must be
        // just as long, so that a level has an entry in all three.
        var levels = Length(row.NextLvNeedNum);
        Expect(row, row.Type, MemberOf<UpgradeType>());
        Expect(row, row.NextLvNeedNum, ListOf(Count));
        Expect(row, row.DesParam, ListOf(Phrase, levels));
        Expect(row, row.Param1, ListOf(Count, levels));
        Expect(row, row.Param2, (UpgradeType)row.Type switch
        {
            UpgradeType.ProLimitAdd or UpgradeType.UseItemUltraAddPro => Property,
            UpgradeType.WorkMoneyAdd => IdIn(Tables.TbNPC),
            _ => Blank,
        });
        // First finds the row itself at the latest, so it cannot come up empty. Any other result
        // is an earlier row with the same Type and Param2, and the later one is reported. Two rows
        // of one type pass if their Param2 differs.
        if (Tables.TbUpgrade.DataList.First(other => (other.Type, other.Param2) == (row.Type, row.Param2)) != row)
        {
            Report(row, nameof(row.Type), "an earlier upgrade of this kind and target hides it");
        }
    }

    private void CheckBuff(BuffSetting row)
    {
        var id = (BuffIdType)row.Id;
        // These three buffs need a percentage in Param2; for the rest the cell must be blank.
        var hasTwoEffects = id is BuffIdType.DianKuang or BuffIdType.ShouShang or BuffIdType.FaShao;
        Expect(row, row.Param1, Count);
        Expect(row, row.Param2, hasTwoEffects ? Percentage : Blank);
        Expect(row, row.Param3, row.JiBing ? Blank : Percentage);
        if (row.JiBing)
        {
            // A buff flagged JiBing needs a medicine that lists its id and also has a row in the
            // shop table. Taking that medicine out of the shop therefore fails here, at the item
            // table.
            ExpectRow(Tables.TbItem, "Param1", $"a cure for {id} that is on sale", item =>
                item.Type == ItemType.Medicine
                && CommonUtil.SplitCfgOneDepth(item.Param1).Contains(row.Id)
                && Tables.TbShop.DataMap.ContainsKey(item.Id));
        }
    }

    private void CheckScene(SceneSetting row)
    {
        var days = row.JingJieZhiAddPerPeriod;
        Expect(row, row.JingJieZhiAddPerPeriod, Blank | Rising);
        // Without periods the amount may be blank or one count. With periods it is one count or a
        // list of equal length: three periods allow "one count" or three counts, but not two.
        Expect(row, row.PerPeriodJingJieZhiAddNum, days == "" ? Blank | Count : Count | ListOf(Count, Length(days)));
        if ((SceneType)row.Id == SceneType.Home && row.TaiFengInfluence)
        {
            Report(row, nameof(row.TaiFengInfluence), "the camp must stay open in any weather");
        }
    }

    private void CheckTravelCosts(PosCostXingDongLiSetting row)
    {
        var areas = Tables.TbScene.DataList.Where(scene => scene.IsPos).Select(scene => scene.Id).ToList();
        var header = Values([Number, .. areas.Select(Exactly)]);
        // For areas 3 and 5 the groups are: any number, 3, 5; then 3, 0, cost; then 5, cost, 0.
        // Reordering the scene table, or adding an area to it, means changing this cell too.
        var matrix = Groups([header, .. areas.Select(CostsFrom)]);
        Expect(row, row.Param, matrix with { Description = "a matrix of the areas, in the scene table's order" });

        // Builds the line for one area: its own id, then the cost to each area in header order,
        // with 0 where start and end are the same.
        Shape CostsFrom(int start) =>
            Values([Exactly(start), .. areas.Select(end => end == start ? Exactly(0) : Count)]);
    }

    private void CheckStock(ShopSetting row)
    {
        Expect(row, row.Id, Item);
        Expect(row, row.Num, Count | Range(Count));
        Expect(row, row.Weight, row.MustAppear ? Number : Count);
        // The bound rounds down before adding one: a Price of 7 gives 10 and so a BuyPrice of at
        // least 11, a Price of 10 gives at least 16. A breach is reported on the item's row, not
        // on the shop's.
        if (Tables.TbItem.GetOrDefault(row.Id) is { } item)
        {
            // A good day at the scrapyard pays half as much again, which must not beat the shop's price.
            Expect(item, item.BuyPrice, Between((int)(item.Price * 3 / 2) + 1, int.MaxValue));
        }
    }

    private void CheckBattlePassLevel(ZhanLingSetting row)
    {
        // As long as ids are not repeated, this bound makes them run from 1 to the number of rows
        // without a gap.
        Expect(row, row.Id, Between(1, Tables.TbZhanLing.DataList.Count));
        Expect(row, row.NextLvNeedExp, Count);
        Expect(row, row.Award1, Stack);
        Expect(row, row.Award2, Stack);
    }

    private void CheckAction(ActionSetting row)
    {
        Expect(row, row.Consume, Count);
        Expect(row, row.ProAdd, Blank | PropertyChange);
        // An action that changes no property must hand out an item, so that none is without a
        // result; with a property change the item is optional.
        Expect(row, row.ItemAdd, row.ProAdd == "" ? Stack : Blank | Stack);
    }
}
