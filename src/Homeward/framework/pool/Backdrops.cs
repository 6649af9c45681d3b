using System.Text.Json;

namespace Homeward.Framework;

/// <summary>
/// Has the backdrop that is likely to come next made ready in the background, so that no tap waits for it.
/// </summary>
public static class Backdrops
{
    public static void Expect(string name) =>
        Stage.Current.ExpectBackdrop(
            Sprites.BaseUI(name) ?? throw new ArgumentException($"There is no backdrop {name}."));

    public static void Expect(SceneType area) => Expect($"bg_{JsonNamingPolicy.CamelCase.ConvertName($"{area}")}");
}
