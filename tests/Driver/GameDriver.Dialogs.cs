namespace Homeward.Driver;

// Reading dialogs, a tap at a time.
public sealed partial class GameDriver
{
    public bool InDialog => IsOpen<DialogBgPanel>();

    /// <summary>The labels of the choice buttons that the topmost dialog box shows.</summary>
    public List<string> Choices =>
        IsOpen<DialogPanel>()
            ? Views<ChooseBtnView>(Panel<DialogPanel>().Node).ConvertAll(choice => choice.txt.Value)
            : [];

    /// <summary>Taps on until the dialogs are over, offer choices or lie under another screen.</summary>
    /// <returns>The lines that were read to their end.</returns>
    public List<string> ReadDialogs()
    {
        List<string> lines = [];
        while (InDialog && Choices.Count == 0)
        {
            var box = IsOpen<DialogPanel>() ? Panel<DialogPanel>() : null;
            var next = box?.btn_next ?? Panel<DialogBgPanel>().btn_next;
            if (AimAt(next) is not { } point)
            {
                break;
            }

            if (box is { startFlowTxt: false })
            {
                lines.Add(box.txt.Value);
            }

            TapAt(point);
        }

        return lines;
    }

    /// <summary>Reads up to the choices, takes one and reads on.</summary>
    /// <returns>The lines that followed the choice.</returns>
    public List<string> Choose(string label)
    {
        ReadDialogs();
        TapText(label);
        return ReadDialogs();
    }
}
