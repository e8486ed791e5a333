namespace Quorvane.Tests;

/// <summary>Damage done to a save file by hand, the way a disk or a crash could leave it.</summary>
static class SaveFiles
{
    // The save table's leaf pages (index leaves: the table has no row ids) as the file lays them out.
    public static List<int> LeafPages(byte[] file)
    {
        int size = file[16] << 8 | file[17];
        var leaves = new List<int>();
        for (int page = 1; page < file.Length / size; page++)
            if (file[page * size] == 0x0A) leaves.Add(page);
        return leaves;
    }

    public static void SwapPages(byte[] file, int a, int b)
    {
        int size = file[16] << 8 | file[17];
        var held = file.AsSpan(a * size, size).ToArray();
        file.AsSpan(b * size, size).CopyTo(file.AsSpan(a * size, size));
        held.CopyTo(file.AsSpan(b * size, size));
    }

    public static string Check(string path, string pragma)
    {
        using var c = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + path + ";Mode=ReadOnly;Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "PRAGMA " + pragma + ";";
        return (string)cmd.ExecuteScalar()!;
    }

    /// <summary>
    /// Swaps two of the save table's leaf pages in the file: its keys go out of order, which the
    /// quick check cannot see, yet every row still reads. Gives the damaged file's bytes.
    /// </summary>
    public static byte[] SwapTwoLeaves(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var leaves = LeafPages(bytes);
        Assert.True(leaves.Count > 5, "too few pages for the fixture");
        SwapPages(bytes, leaves[2], leaves[5]);
        File.WriteAllBytes(path, bytes);
        Assert.Equal("ok", Check(path, "quick_check"));
        return bytes;
    }
}
