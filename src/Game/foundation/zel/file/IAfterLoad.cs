namespace Zel;

/// <summary>Called by the save-file reader once a record's members have been read.</summary>
internal interface IAfterLoad
{
    void OnAfterLoad();
}
