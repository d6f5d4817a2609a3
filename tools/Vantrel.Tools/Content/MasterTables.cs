namespace Vantrel.Tools.Content;

/// <summary>Fresh, empty access objects of the master tables, for reading content without a database.</summary>
public static class MasterTables
{
    public static IEnumerable<IMasterTable> All() => [.. new VersionMasterModel().Tables, .. new GameMasterModel().Tables];

    public static MasterDAO<T> Of<T>()
        where T : MasterVO, new() => All().OfType<MasterDAO<T>>().Single();
}
