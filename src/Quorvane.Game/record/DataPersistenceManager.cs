using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// Loads the save record at start and hands it to every manager; collects it back and writes it
/// every 20 s, on quit and on request. Nothing is saved while talent cards are being chosen, nor
/// before the first load has finished.
/// </summary>
public sealed class DataPersistenceManager : Behaviour
{
    /// <summary>The save name inside every key; set on the scene object.</summary>
    public string fileName = "";

    /// <summary>The one record of the run, reused by every save.</summary>
    public GameData? gameData;

    /// <summary>The managers found at start, in scene order.</summary>
    public List<IDataPersistence> dataPersistenceObjects = new();

    public FileDataHandler? dataHandler;

    /// <summary>The manager last created.</summary>
    public static DataPersistenceManager? instance { get; private set; }

    public const float AutosaveSeconds = 20f;
    static readonly WaitSeconds AutosaveWait = new(AutosaveSeconds);

    bool loaded;
    // A manager failed to load, or the save lost its marker: the stored save must be kept aside
    // before anything overwrites it. The tag names the copy and the message says why.
    bool mustKeepCopy;
    string keepCopyTag = "loadfailed";
    string keepCopyReason = "Part of the save could not be loaded";

    /// <summary>True while saves are held back because the stored save could not be copied aside first.</summary>
    public bool SavesHeldBack => loaded && mustKeepCopy;

    /// <summary>True when the stored save lacked its marker and a new game started over a copy of it.</summary>
    public bool StartedOverMarkerlessSave { get; private set; }

    /// <summary>True when the start loaded a stored save rather than beginning a new game.</summary>
    public bool LoadedSavedGame { get; private set; }

    /// <summary>Where the save was copied after a failed load, if it was.</summary>
    public string? KeptCopyPath { get; private set; }

    protected override void OnCreate()
    {
        if (instance != null) Log.Error("Found more than one Data Persistance Manager in the scene");
        instance = this;
        StartRoutine(Autosave());
    }

    protected override void OnStart()
    {
        dataHandler = new FileDataHandler(fileName);
        dataPersistenceObjects = Scene.FindAllActive<IDataPersistence>();
        LoadGame();
    }

    protected override void OnQuit() => SaveGame();

    IEnumerator Autosave()
    {
        while (true)
        {
            yield return AutosaveWait;
            SaveGame();
        }
    }

    public void NewGame() => gameData = new GameData();

    public void LoadGame()
    {
        dataHandler ??= new FileDataHandler(fileName);
        GameData? data = null;
        try
        {
            data = dataHandler.Load("");
        }
        catch (Exception e)
        {
            Log.Error("The save could not be read: " + e.Message);
            mustKeepCopy = true;
        }
        if (data == null && !mustKeepCopy && HoldsSaveKeys())
        {
            // Keys without their marker are a damaged save, not an empty one: a new game must not write over them.
            mustKeepCopy = true;
            keepCopyTag = "nomarker";
            keepCopyReason = "The save has no marker key " + dataHandler.KeyOf("", "exists") + " but holds other save keys; starting a new game";
            StartedOverMarkerlessSave = true;
            KeepCopyOfSave();
        }
        LoadedSavedGame = data != null;
        if (data == null)
        {
            if (Preferences.Store is SqlitePreferenceStore { MovedAsidePath: { } aside })
                Log.Error("The save file could not be read and was kept at " + aside + ". Starting a new game");
            else if (!mustKeepCopy && KeptCopyPath == null)
                Log.Info("No data was found. Initialzing data to defaults");
            NewGame();
            data = gameData!;
        }
        gameData = data;
        foreach (var manager in dataPersistenceObjects)
        {
            // One manager's failure must not keep the others from their saved state.
            try
            {
                manager.LoadData(data);
            }
            catch (Exception e)
            {
                Log.Error(manager.GetType().Name + " could not load its saved state: " + e);
                mustKeepCopy = true;
            }
        }
        if (mustKeepCopy) KeepCopyOfSave();
        PrepareFirstSave();
        loaded = true;
    }

    /// <summary>The save button's operation.</summary>
    public void SaveTheGameData() => SaveGame();

    public void SaveGame()
    {
        if (!loaded || gameData == null || dataHandler == null) return;
        if (Worlds.isInChooseCards) return;
        if (mustKeepCopy && !KeepCopyOfSave()) return;
        var data = gameData;
        foreach (var manager in dataPersistenceObjects)
        {
            try
            {
                manager.SaveData(ref data);
            }
            catch (Exception e)
            {
                // Half a record is never written.
                Log.Error(manager.GetType().Name + " could not save its state; nothing was written: " + e);
                return;
            }
        }
        gameData = data;
        try
        {
            dataHandler.Save(data, "");
        }
        catch (Exception e)
        {
            Log.Error("The game could not be saved; the previous save is kept: " + e.Message);
        }
    }

    // The session's first save would otherwise make, in the middle of play, the managers' first
    // copies into the record, every array element's key, every double's text and the store's room
    // for every key: they are made here, and nothing is written.
    void PrepareFirstSave()
    {
        var data = gameData!;
        try
        {
            foreach (var manager in dataPersistenceObjects) manager.SaveData(ref data);
            gameData = data;
            dataHandler!.Prepare(data, "");
        }
        catch (Exception e)
        {
            // Only a head start: the first save makes whatever is missing, and says what fails.
            Log.Warning("The first save could not be prepared: " + e.Message);
        }
    }

    bool HoldsSaveKeys()
    {
        string prefix = dataHandler!.GetProfilePrefix("");
        foreach (var key in Preferences.Store.Keys)
            if (key.StartsWith(prefix, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Copies the store file aside once; false while that has not succeeded.</summary>
    bool KeepCopyOfSave()
    {
        if (!mustKeepCopy) return true;
        if (Preferences.Store is not SqlitePreferenceStore store || !File.Exists(store.FilePath))
        {
            mustKeepCopy = false;
            return true;
        }
        try
        {
            string target = store.CopyAside(keepCopyTag);
            KeptCopyPath = target;
            mustKeepCopy = false;
            Log.Warning(keepCopyReason + "; a copy of the save was kept at " + target);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The save could not be copied aside (" + e.Message + "); not saving over it");
            return false;
        }
    }
}
