/*
 * Turns each plain JSON table into an enciphered file and writes a manifest with one enciphered
 * line per table, holding its path and digest. Pack empties the table folder, PackTable then
 * handles the files in ordinal name order, and the manifest is written only after all have
 * succeeded.
 */
using System.Text;
using System.Text.Json;

namespace Packer;

/// <summary>Enciphers the plain tables and lists them, with their digests, in the manifest.</summary>
internal static class TablePacker
{
    private const string TableFolder = "res/DataTable";
    private const string Manifest = "theVersion.txt";

    public static void Pack(string plainFolder, string outputFolder)
    {
        var packedFolder = Directory.CreateDirectory(Path.Combine(outputFolder, TableFolder));
        // Without this, a table deleted from the plain folder would linger here, unlisted.
        Array.ForEach(packedFolder.GetFiles(), stale => stale.Delete());

        var tables = Directory.Exists(plainFolder) ? Directory.GetFiles(plainFolder, "*.json") : [];
        var lines = tables.Order(StringComparer.Ordinal).Select(table => PackTable(table, outputFolder)).ToList();
        File.WriteAllLines(Path.Combine(outputFolder, Manifest), lines);
    }

    /// <returns>The table's line of the manifest.</returns>
    private static string PackTable(string plainFile, string outputFolder)
    {
        var path = $"{TableFolder}/{Path.GetFileName(plainFile)}";
        var content = Encoding.ASCII.GetBytes(Encipher(ReadJson(plainFile)));
        File.WriteAllBytes(Path.Combine(outputFolder, path), content);
        // The digest covers the enciphered bytes as written, not the JSON.
        return Encipher($"{path}:{CommonUtil.Md5(content)}");
    }

    private static string ReadJson(string file)
    {
        var text = File.ReadAllText(file);
        try
        {
            // Parsing only checks the text, which is returned unchanged.
            JsonDocument.Parse(text).Dispose();
            return text;
        }
        catch (JsonException e)
        {
            // LineNumber counts from zero.
            throw new InvalidDataException($"{file}, line {e.LineNumber + 1}, is not well-formed JSON.");
        }
    }

    private static string Encipher(string text)
    {
        var cipherText = CommonUtil.EncryptDES(text, Settings.Current.KeyText);
        // Text that comes back unchanged is taken as a refused key; throwing keeps it from being
        // written out in plain form.
        return cipherText != text
            ? cipherText
            : throw new SettingsException("\"keyText\" is a weak key; choose another.");
    }
}
