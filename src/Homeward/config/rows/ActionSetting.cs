using System.Text.Json;

namespace cfg;

/// <summary>Something to do on the phone for action points.</summary>
/// <param name="Consume">The action points that it takes.</param>
/// <param name="ProAdd">"property|amount", or blank.</param>
/// <param name="ItemAdd">"item|amount", or blank.</param>
public sealed record ActionSetting(
    int Id,
    string Name,
    string Icon,
    string Des,
    string FunctionDes,
    int Consume,
    string ProAdd,
    string ItemAdd) : TableRow(Id)
{
    public const int __ID__ = -121827558;

    public ActionSetting(JsonElement json)
        : this(
            json.Int("id"),
            json.Text("name"),
            json.Text("icon"),
            json.Text("des"),
            json.Text("functionDes"),
            json.Int("consume"),
            json.Text("proAdd"),
            json.Text("itemAdd"))
    {
    }

    public static ActionSetting DeserializeActionSetting(JsonElement json) => new(json);

    public override int GetTypeId() => __ID__;
}
