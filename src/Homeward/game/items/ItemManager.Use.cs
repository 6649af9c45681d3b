namespace Homeward.Gameplay;

// Eating, taking medicine and opening the boxes that give once a day.
public sealed partial class ItemManager
{
    public void UseItem(ItemData record)
    {
        var type = record.itemSetting.Type;
        var isDailyBox = type is ItemType.FanHe or ItemType.YiYaoXiang;
        if (isDailyBox && record.todayOpenNum >= 1)
        {
            Panels.OpenFloatWindow("今天已经使用过了");
            return;
        }

        switch (type)
        {
            case ItemType.Food:
                Properties.OnEat(record);
                break;
            case ItemType.Medicine:
                BuffManager.Instance.UseMedicine(record);
                break;
            case ItemType.FanHe:
                var meals = DataTable.FindRarityTypeItemSetting(ItemType.Food, ItemSmallType.Food, DataTable.Any);
                OpenDailyBox(record, meals);
                break;
            case ItemType.YiYaoXiang:
                OpenDailyBox(record, DataTable.FindRarityTypeItemSetting(ItemType.Medicine, DataTable.Any));
                break;
        }

        AchivementManager.Instance.GetAchievement(AchievementType.BenJuUseItem, record.settingId, 1);
        EventCenter.Broadcast(TheEventType.UseItem);
    }

    private void OpenDailyBox(ItemData box, List<ItemSetting> contents)
    {
        // The award saves; a save between it and the loss would let a restart keep both the food and the box.
        using var hold = ArchiveManager.Instance.HoldSaves();
        box.todayOpenNum++;
        GetItemWithAwardPanel([ItemStack.Of((ItemIdType)Dice.Pick(contents).Id, 1)]);
        if (box.Is(ItemIdType.AKuDeFanHe))
        {
            LoseItem(box, 1);
        }
    }
}
