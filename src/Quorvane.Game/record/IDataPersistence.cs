namespace Quorvane.Game;

/// <summary>A manager whose state lives in the save record.</summary>
public interface IDataPersistence
{
    /// <summary>Copies the manager's block of the record into its statics.</summary>
    void LoadData(GameData data);

    /// <summary>Copies the manager's statics into its block of the record; never replaces the record.</summary>
    void SaveData(ref GameData data);
}
