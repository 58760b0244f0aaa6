/*
 * Tests the two ways of saving a record as JSON: ClassSaverToJson under a preference key, and
 * ClassSerializer in a .dat file inside a named folder of the host's data folder. Reads must not
 * create anything, and file names must stay within their folder.
 */
using System.Text.Json;
using Packages.Scripts.Runtime.Saving;

namespace Lumivex.Tests.Packages.Screens.Saving;

public sealed class SavedRecordTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_record_in_the_preference_store_survives_a_restart()
    {
        new ClassSaverToJson<int[]>("Key").SerializingClass([1, 2]);
        _host.Restart();

        Assert.Equal([1, 2], new ClassSaverToJson<int[]>("Key").GetDeserializingClass() ?? []);
        Assert.False(new ClassSaverToJson<int[]>("Other").ExistsSerializationFile);
    }

    [Fact]
    public void A_record_file_is_never_made_by_a_read_and_is_replaced_whole()
    {
        var files = new ClassSerializer("missions", "Daily");
        Assert.False(files.ExistsSerializationFile());
        Assert.ThrowsAny<IOException>(() => files.GetDeserializingClass<int[]>());
        Assert.False(Directory.Exists(Path.Combine(_host.DataFolder, "Daily")));

        files.SerializingClass<int[]>([1, 2, 3]);
        // The second record is shorter, so leftovers of the first would show in the text compared
        // below.
        files.SerializingClass<int[]>([4]);
        Assert.Equal("[4]", File.ReadAllText(Path.Combine(_host.DataFolder, "Daily", "missions.dat")));
        Assert.Throws<JsonException>(() => files.GetDeserializingClass<string>());

        files.DeleteFile();
        Assert.False(files.ExistsSerializationFile());
    }

    /// <summary>
    /// Daily2 begins with the folder's own name, so comparing path prefixes without a separator
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData("../escaped", "Daily")]
    [InlineData("../Daily2/escaped", "Daily")]
    [InlineData("/escaped", "Daily")]
    [InlineData("missions", "../Daily")]
    public void A_name_that_leads_out_of_its_folder_is_refused(string file, string folder) =>
        Assert.Throws<ArgumentException>(() => new ClassSerializer(file, folder).SerializingClass(1));
}
