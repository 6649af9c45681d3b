/*
 * Builds the path of each picture that a table cell names and asks the given function whether it
 * exists. The path has a folder and a name but no extension, as in "icon/item/lost", so the
 * function decides what counts as a file.
 */
namespace Homeward.Tests;

/// <summary>Checks that every picture that a table names exists.</summary>
internal sealed class PictureLint(Tables tables, Func<string, bool> exists) : ContentLint(tables)
{
    protected override void Check()
    {
        var icon = PictureIn("icon/item/");
        var figure = PictureIn("NPC/");
        var picture = PictureIn("BaseUI/");
        Each(Tables.TbItem, row => Expect(row, row.Icon, icon));
        Each(Tables.TbProperty, row => Expect(row, row.Icon, icon));
        Each(Tables.TbScene, row => Expect(row, row.SmallIcon, picture));
        Each(Tables.TbWeather, row => Expect(row, row.Icon, picture));
        Each(Tables.TbUpgrade, row => Expect(row, row.Icon, picture));
        Each(Tables.TbAction, row => Expect(row, row.Icon, picture));
        // A dialog row may leave its background blank. Blank cells elsewhere are passed to the
        // function as the bare folder.
        Each(Tables.TbNpcDialog, row => Expect(row, row.ChangeBg, Shape.Blank | picture));
        Each(Tables.TbNPC, row =>
        {
            Expect(row, row.Portrait, figure);
            // Param1 names figures for this type alone; other characters keep numbers or phrases
            // in it.
            if ((NPCType)row.Type == NPCType.BaoXiang)
            {
                Expect(row, row.Param1, Shape.ListOf(figure));
            }
        });
    }

    private Shape PictureIn(string folder) => new($"a picture in {folder}", name => exists(folder + name));
}
