namespace Tumelin.LocalBackend;

/// <summary>The database can be read but makes no sense. Only deleting <see cref="Folder"/> gets the server going again.</summary>
public sealed class DamagedDatabaseException(string folder) : IOException($"The database in {folder} is damaged.")
{
    public string Folder => folder;
}
