/*
 * Builds the tables one after another in the constructor, which the caller supplies with a way to
 * read JSON by file name. The local function Load builds each table and records it twice: by key
 * in a registry, and in load order in a list. When the last one is in, each table is handed the
 * registry to resolve references; TranslateText later walks the same list. An exception on the way
 * leaves the caller without an instance, so DataTable.table keeps its previous value.
 */
using System.Text.Json;

namespace cfg;

/// <summary>All configuration tables, loaded together or not at all.</summary>
public sealed class Tables
{
    /// <summary>
    /// Filled by Load alone, so a table that bypasses it would be neither resolved nor translated.
    /// </summary>
    private readonly List<ITable> all = [];

    /// <param name="loader">Gives the JSON root of a table by its file name, without folder or extension.</param>
    /// <exception cref="TableException">A file is missing or damaged.</exception>
    public Tables(Func<string, JsonElement> loader)
    {
        // Needed only while the constructor runs. Its keys are separate from the file names: the
        // file item_tbitem is registered as item.TbItem.
        var registry = new Dictionary<string, object>();
        TbItem = Load("item_tbitem", "item.TbItem", json => new TbItem(json));
        TbScreening = Load("tbscreening", "TbScreening", json => new TbScreening(json));
        TbRdmName = Load("tbrdmname", "TbRdmName", json => new TbRdmName(json));
        TbProperty = Load("tbproperty", "TbProperty", json => new TbProperty(json));
        TbNPC = Load("tbnpc", "TbNPC", json => new TbNPC(json));
        TbBaoXiang = Load("tbbaoxiang", "TbBaoXiang", json => new TbBaoXiang(json));
        TbScene = Load("tbscene", "TbScene", json => new TbScene(json));
        TbPosCostXingDongLi = Load("tbposcostxingdongli", "TbPosCostXingDongLi", json => new TbPosCostXingDongLi(json));
        TbBuff = Load("tbbuff", "TbBuff", json => new TbBuff(json));
        TbShop = Load("tbshop", "TbShop", json => new TbShop(json));
        TbGaoJiBaoXiang = Load("tbgaojibaoxiang", "TbGaoJiBaoXiang", json => new TbGaoJiBaoXiang(json));
        TbTalent = Load("tbtalent", "TbTalent", json => new TbTalent(json));
        TbNpcDialog = Load("tbnpcdialog", "TbNpcDialog", json => new TbNpcDialog(json));
        TbZhanLing = Load("tbzhanling", "TbZhanLing", json => new TbZhanLing(json));
        TbUpgrade = Load("tbupgrade", "TbUpgrade", json => new TbUpgrade(json));
        TbWeather = Load("tbweather", "TbWeather", json => new TbWeather(json));
        TbAction = Load("tbaction", "TbAction", json => new TbAction(json));
        TbRdmNews = Load("tbrdmnews", "TbRdmNews", json => new TbRdmNews(json));
        // Must follow the last Load, so that a table can find any other in the registry whatever
        // the load order. At present the rows' own Resolve does nothing with it.
        all.ForEach(table => table.Resolve(registry));

        T Load<T>(string fileName, string key, Func<JsonElement, T> build)
            where T : ITable
        {
            try
            {
                var table = build(loader(fileName));
                // A key used twice throws ArgumentException, which the filter below lets through
                // unwrapped.
                registry.Add(key, table);
                all.Add(table);
                return table;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
            {
                // Adds the file name to the row and field already named in the message. If the
                // third row of tbbaoxiang has id 7 and lacks its rate, the text starts:
                // tbbaoxiang.json: row 3 (id 7): field "rate" must be a number.
                throw new TableException(fileName + ".json", e);
            }
        }
    }

    public TbItem TbItem { get; }

    public TbScreening TbScreening { get; }

    public TbRdmName TbRdmName { get; }

    public TbProperty TbProperty { get; }

    public TbNPC TbNPC { get; }

    public TbBaoXiang TbBaoXiang { get; }

    public TbScene TbScene { get; }

    public TbPosCostXingDongLi TbPosCostXingDongLi { get; }

    public TbBuff TbBuff { get; }

    public TbShop TbShop { get; }

    public TbGaoJiBaoXiang TbGaoJiBaoXiang { get; }

    public TbTalent TbTalent { get; }

    public TbNpcDialog TbNpcDialog { get; }

    public TbZhanLing TbZhanLing { get; }

    public TbUpgrade TbUpgrade { get; }

    public TbWeather TbWeather { get; }

    public TbAction TbAction { get; }

    public TbRdmNews TbRdmNews { get; }

    /// <summary>
    /// Passes the translator through each table to its rows, whose TranslateText currently ignores
    /// it.
    /// </summary>
    public void TranslateText(Func<string, string, string> translator) =>
        all.ForEach(table => table.TranslateText(translator));
}
