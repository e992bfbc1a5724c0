namespace ColdBore.Platform;

/// <summary>A store's file and its spare copy. A kill at any moment leaves the old state or the new one.</summary>
sealed class SaveFile(string path)
{
    readonly string sparePath = path + ".bak";

    public SortedDictionary<string, object> Load() => TryLoad(path) ?? TryLoad(sparePath) ?? SaveFormat.NoValues();

    public bool TrySave(SortedDictionary<string, object> values)
    {
        try
        {
            var bytes = SaveFormat.Write(values);
            AtomicFile.Write(path, bytes);

            // The spare only matters if the file above is damaged later, so it need not wait for the disk.
            AtomicFile.Write(sparePath, bytes, sync: false);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save \"{path}\": {failure.Message}");
            return false;
        }
    }

    static SortedDictionary<string, object>? TryLoad(string file)
    {
        try
        {
            return File.Exists(file) ? SaveFormat.Read(File.ReadAllText(file)) : null;
        }
        catch (Exception failure) when (failure is FormatException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"\"{file}\" is damaged ({failure.Message}) and was kept as \"{KeepAside(file)}\".");
            return null;
        }
    }

    static string KeepAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            return aside;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"The save \"{file}\" can be neither read nor moved aside: {failure.Message}", failure);
        }
    }
}
