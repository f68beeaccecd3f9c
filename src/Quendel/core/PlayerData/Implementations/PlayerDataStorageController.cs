/*
 * Loads the player's models while it is being constructed, then turns storage events into file
 * writes. LoadData gathers one JSON object per model type, the legacy and then the version
 * migrations rewrite that map, and Fill turns its entries into models for the storages. Three
 * collections, _unsavedModels, _unreadableModels and _nulledMembers, carry findings from one load
 * step to the next and are emptied when the load ends. After that OnSaveRequested leads straight
 * to Save, while OnDataChanged leads to a set that LateTick empties. Nothing here takes a lock, so
 * calls belong on one thread.
 */
namespace PlayerData.Implementations;

/// <summary>
/// Owns the save files. Built eagerly with the container: it reads every model, fills new ones from "data.json",
/// brings all of them to the newest version, hands them to their storages and writes back what was created or
/// migrated. Afterwards it writes a storage at once when asked, and otherwise once at the end of any frame in which
/// the storage changed. "Writes" means the text is made here and handed to the save behaviour's background writer;
/// the way out waits for that writer.
/// </summary>
public sealed class PlayerDataStorageController : IPlayerDataStorageController, ILateTickable, IDisposable
{
    private const string Name = nameof(PlayerDataStorageController);
    private const string Tag = "[" + Name + "]";

    private readonly IPlayerDataSaveLoadBehaviour _saveLoadBehaviour;
    /// <summary>
    /// In binding order, with one storage per model type; duplicates are dropped in the
    /// constructor.
    /// </summary>
    private readonly List<IPlayerDataStorage> _storages = new();
    private readonly Dictionary<Type, IPlayerDataStorage> _storagesByModelTypes = new();
    private readonly List<IPlayerDataMigration> _migrations;
    private readonly List<ILegacyPlayerDataMigration> _legacyMigrations = new();
    private readonly ILegacySaveDataProvider _legacySaveDataProvider;
    /// <summary>
    /// The highest ToVersion bound for a model type: migrations to 1.9.0 and 1.36.0 give 1.36.0. A
    /// model below it needs migrating.
    /// </summary>
    private readonly Dictionary<Type, Version> _migrationsMaxVersions = new();
    /// <summary>
    /// Types to write at the end of the load: those with no usable file, those below their newest
    /// migration, and those that lost members.
    /// </summary>
    private readonly HashSet<Type> _unsavedModels = new();
    /// <summary>
    /// Types whose file was there but failed to read. They are in _unsavedModels too; this set lets
    /// the legacy step tell damage from a new model.
    /// </summary>
    private readonly HashSet<Type> _unreadableModels = new();
    /// <summary>
    /// Members found null in the file, noted before migrations change the JSON and used once the
    /// storage has its model.
    /// </summary>
    private readonly Dictionary<Type, IReadOnlyList<string>> _nulledMembers = new();
    private readonly Action<IPlayerDataStorage> _saveHandler;
    private readonly Action<IPlayerDataStorage> _scheduleHandler;
    /// <summary>
    /// Compared by reference, so a storage counts as itself whatever its Equals says, and ten
    /// changes in one frame make one entry.
    /// </summary>
    private HashSet<IPlayerDataStorage> _scheduledSaveStorages = new(ReferenceEqualityComparer.Instance);
    private HashSet<IPlayerDataStorage> _processingSaveStorages = new(ReferenceEqualityComparer.Instance);
    private bool _disposed;

    public PlayerDataStorageController(
        IPlayerDataSaveLoadBehaviour saveLoadBehaviour,
        List<IPlayerDataStorage> storages,
        List<IPlayerDataMigration> migrations,
        List<ILegacyPlayerDataMigration> legacyMigrations,
        ILegacySaveDataProvider legacySaveDataProvider)
    {
        _saveLoadBehaviour = saveLoadBehaviour;
        _legacySaveDataProvider = legacySaveDataProvider;
        _saveHandler = Save;
        _scheduleHandler = ScheduleSave;

        foreach (var storage in storages)
        {
            if (_storagesByModelTypes.TryGetValue(storage.DataType, out var first))
            {
                // The same object bound twice is harmless and passes silently; two different
                // storages of one model would compete for one file, as the file name comes from
                // the model type.
                if (!ReferenceEquals(first, storage))
                    Log.Error($"{Tag} {first.GetType().Name} and {storage.GetType().Name} both hold {storage.DataType.Name}; only the first is loaded and saved");
                continue;
            }
            _storagesByModelTypes.Add(storage.DataType, storage);
            _storages.Add(storage);
            // Has to come before the load at the end of this constructor, which deserializes these
            // types.
            SaveTypeRegistry.Allow(storage.DataType);
        }

        _migrations = new List<IPlayerDataMigration>(migrations);
        // An instance that is listed twice would otherwise run twice on the same model.
        foreach (var migration in legacyMigrations)
            if (!_legacyMigrations.Contains(migration)) _legacyMigrations.Add(migration);
        foreach (var migration in _migrations)
            if (!_migrationsMaxVersions.TryGetValue(migration.DataType, out var max) || migration.ToVersion > max)
                _migrationsMaxVersions[migration.DataType] = migration.ToVersion;

        // Comes last because the load uses the lists and maps filled above. The storages therefore
        // have their models by the time the constructor returns.
        StartLoadingData();
    }

    public string SaveDirectoryPath => _saveLoadBehaviour.SaveDirectoryPath;

    public void StartLoadingData()
    {
        // A second load (legacy restore) must not leave the handlers subscribed twice.
        Unsubscribe();
        // The load reads, sets aside and cleans the folder: no write of the last run may still be on its way.
        WaitForWrites();
        try
        {
            _saveLoadBehaviour.CreateSaveDirectory();
            // Half-written files of a killed run; the saves beside them are whole.
            var stale = AtomicFile.RemoveStaleTemporaries(SaveDirectoryPath);
            if (stale > 0) Log.Warning($"{Tag} Removed {stale} unfinished save file(s) left by an interrupted run");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // The load goes on without the folder step; a model without a file then starts from
            // its default.
            Log.Error($"{Tag} Could not create {SaveDirectoryPath}: {ex.Message}");
        }
        // Handlers are subscribed after the models are in place, so changes a storage reports
        // while being filled schedule no write. LoadData saves what needs it by itself.
        LoadData();
        SetupSave();
        CleanUp();
    }

    /// <summary>
    /// Removes the files but leaves the models in memory as they are; StartLoadingData creates the
    /// folder again and reads anew.
    /// </summary>
    public void DeleteAllData()
    {
        try
        {
            _saveLoadBehaviour.DeleteSaveDirectory();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} Could not delete {SaveDirectoryPath}: {ex.Message}");
        }
    }

    /// <summary>
    /// A new list, so a caller that changes it does not change which storages are loaded and saved.
    /// </summary>
    public IReadOnlyList<IPlayerDataStorage> GetPlayerDataStorages() => new List<IPlayerDataStorage>(_storages);

    public void UpdateAndSaveStoragesData(IList<object> datas) => UpdateAndSave(datas, silent: false);

    public void UpdateAndSaveStoragesDataSilent(IList<object> datas) => UpdateAndSave(datas, silent: true);

    public void Save(IEnumerable<IPlayerDataStorage> storages)
    {
        foreach (var storage in storages) Save(storage);
    }

    public void WaitForWrites() => _saveLoadBehaviour.WaitForWrites();

    public void Save(IPlayerDataStorage storage)
    {
        // Written now, so a change scheduled earlier this frame is already in the file.
        _scheduledSaveStorages.Remove(storage);
        // A failure is logged and ends here, so one storage that cannot be serialized does not
        // stop the others of a batch or of the load.
        try
        {
            _saveLoadBehaviour.SaveObject(storage);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{Tag} Could not write {storage.DataType.Name}{DefaultSaveBehaviour.FileExtension}");
        }
    }

    public void LateTick() => ProcessScheduledSaves();

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Changes made since the last LateTick are still only scheduled. They must reach the
        // writer before the wait below, or the wait would not cover them.
        ProcessScheduledSaves();
        Unsubscribe();
        // Every way out of the game comes through here: the files are on disk before the process goes.
        WaitForWrites();
    }

    private void ScheduleSave(IPlayerDataStorage storage) => _scheduledSaveStorages.Add(storage);

    private void ProcessScheduledSaves()
    {
        if (_scheduledSaveStorages.Count == 0) return;
        // Changes raised while this batch is written land in the other set and go out next frame.
        (_scheduledSaveStorages, _processingSaveStorages) = (_processingSaveStorages, _scheduledSaveStorages);
        // Save removes the storage from _scheduledSaveStorages, which after the swap is the other
        // set, so the set being enumerated here stays unchanged.
        foreach (var storage in _processingSaveStorages) Save(storage);
        // Leaves an empty set for the next swap; otherwise these storages would come back as
        // scheduled.
        _processingSaveStorages.Clear();
    }

    /// <summary>
    /// Both kinds replace the model and write it at once. With AbstractPlayerDataStorage the silent
    /// kind validates the model but skips OnModelChanged and the OnModelUpdated event.
    /// </summary>
    private void UpdateAndSave(IList<object> datas, bool silent)
    {
        foreach (var data in datas)
        {
            // The lookup takes the object's exact runtime type, so an instance of a class derived
            // from a model finds no storage and is skipped like null.
            if (data is null || !_storagesByModelTypes.TryGetValue(data.GetType(), out var storage))
            {
                Log.Error($"{Tag} No storage holds {data?.GetType().ToString() ?? "null"}; that entry is skipped");
                continue;
            }
            if (silent) storage.SetDataSilent(data);
            else storage.SetData(data);
            Save(storage);
        }
    }

    private void LoadData()
    {
        // The map is complete before a migration runs, because a migration may read other models,
        // and migrations finish before a storage is filled.
        var allModelsData = new Dictionary<Type, JObject>();
        foreach (var storage in _storages)
        {
            var json = ReadSavedModel(storage);
            if (json is null)
            {
                _unsavedModels.Add(storage.DataType);
                // A new model enters as the JSON of a fresh instance, so the migrations treat it
                // like one read from a file.
                json = DefaultModelJson(storage);
            }
            // Without JSON the type stays out of the map: migrations and Fill pass it by, and the
            // storage keeps the model it was built with.
            if (json is not null) allModelsData[storage.DataType] = json;
        }

        // Legacy data goes first: a model it stamps 1.36.0 then passes through a version migration
        // to 1.37.0, but not through one to 1.36.0.
        RunLegacyMigrations(allModelsData);
        RunVersionMigrations(allModelsData);

        foreach (var storage in _storages)
            if (allModelsData.TryGetValue(storage.DataType, out var json)) Fill(storage, json);
        // Saved from the storage rather than from the map, so the file gets the model after the
        // storage's own validation.
        foreach (var storage in _storages)
            if (_unsavedModels.Contains(storage.DataType)) Save(storage);
    }

    /// <summary>The model's JSON from its file; null for a new model, and for a damaged file, which is moved aside.</summary>
    private JObject? ReadSavedModel(IPlayerDataStorage storage)
    {
        try
        {
            var text = _saveLoadBehaviour.LoadRawJson(storage);
            // No file means a new model. It is not marked unreadable, so legacy data may still
            // fill it.
            if (text is null) return null;
            // A file that is there but holds nothing was a player's model once: never a reason to start over.
            if (string.IsNullOrWhiteSpace(text)) throw new InvalidDataException("the file is empty");
            var json = SaveJson.ParseObject(text);
            // For example "{}" parses well, yet for a model with members besides its version it
            // counts as damage, not as a save.
            if (!ModelMembers.HoldsAny(json, storage.DataType)) throw new InvalidDataException("it holds none of the model's values");
            if (ModelMembers.Nulled(json, storage.DataType) is { Count: > 0 } nulled) _nulledMembers[storage.DataType] = nulled;
            return json;
        }
        catch (Exception ex)
        {
            _unreadableModels.Add(storage.DataType);
            // Moves the file out of the way before the default model is written under the same
            // name at the end of the load.
            SetAside(storage, $"could not be read ({ex.GetType().Name}: {ex.Message})", keepOriginal: false);
            return null;
        }
    }

    private static JObject? DefaultModelJson(IPlayerDataStorage storage)
    {
        try
        {
            return SaveJson.ToJObject(NewModel(storage), storage.DataType);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{Tag} Could not build a default {storage.DataType.Name}; its storage keeps the model it has");
            return null;
        }
    }

    /// <summary>
    /// Fills models that have no file yet from the old save; a model read from its own file is left
    /// alone.
    /// </summary>
    private void RunLegacyMigrations(Dictionary<Type, JObject> allModelsData)
    {
        var needed = new HashSet<Type>();
        foreach (var migration in _legacyMigrations)
        {
            var type = migration.DataType;
            // A damaged file means a player who already had this model: old legacy data would roll it back.
            if (_unsavedModels.Contains(type) && !_unreadableModels.Contains(type) && allModelsData.ContainsKey(type)) needed.Add(type);
        }
        // The legacy save is looked for only when some model needs it, so a start with complete
        // files does not touch it.
        if (needed.Count == 0 || !_legacySaveDataProvider.IsLegacyDataAvailable()) return;

        var legacyData = _legacySaveDataProvider.GetJsonData();
        if (legacyData is null)
        {
            Log.Error($"{Tag} The legacy save could not be read; {string.Join(", ", needed.Select(t => t.Name))} start from their defaults");
            return;
        }

        // Several migrations may serve one type, and a later one starts from the earlier one's
        // result. Equal versions keep their binding order, since OrderBy is stable.
        foreach (var migration in _legacyMigrations.OrderBy(m => m.ToVersion))
        {
            var type = migration.DataType;
            if (!needed.Contains(type)) continue;
            // Works on a copy, so a migration that throws halfway leaves the map's entry as it
            // was.
            var data = (JObject)allModelsData[type].DeepClone();
            ModelVersion.Set(data, migration.ToVersion);
            try
            {
                var result = migration.Migrate(data, legacyData);
                if (result is null)
                {
                    Log.Error($"{Tag} Legacy migration {migration.GetType().Name} returned nothing; {type.Name} keeps what it had");
                    continue;
                }
                // Stamped again because the migration may return a different object, or have
                // changed the version itself.
                ModelVersion.Set(result, migration.ToVersion);
                allModelsData[type] = result;
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"{Tag} Legacy migration {migration.GetType().Name} failed; {type.Name} keeps what it had");
            }
        }
    }

    private void RunVersionMigrations(Dictionary<Type, JObject> allModelsData)
    {
        var needing = new HashSet<Type>();
        foreach (var (type, maxVersion) in _migrationsMaxVersions)
        {
            if (!allModelsData.TryGetValue(type, out var json)) continue;
            // With a newest migration to 1.36.0, a model at 1.36.0 is skipped and one at 1.9.0
            // goes on. A missing or unreadable version counts as 0.0 and goes on too.
            if (ModelVersion.Of(json) >= maxVersion) continue;
            if (json[ModelVersion.MemberName] is null) Log.Warning($"{Tag} {type.Name} has no {ModelVersion.MemberName}; every migration of it runs");
            needing.Add(type);
        }
        if (needing.Count == 0) return;
        // Marked only now, after the legacy step has used this set; marked earlier, an old save
        // would look like a new model there.
        foreach (var type in needing) _unsavedModels.Add(type);

        using var cache = new StorageModelsCache(allModelsData);
        var failed = new HashSet<Type>();
        // Ascending by numeric version, so 1.9.0 runs before 1.36.0; binding order within one version.
        var groups = _migrations.Where(m => needing.Contains(m.DataType)).GroupBy(m => m.ToVersion).OrderBy(g => g.Key);
        foreach (var group in groups)
        {
            var version = group.Key;
            // Results are held back until the whole group has run and then handed to the cache
            // together.
            var results = new Dictionary<Type, JObject>();
            foreach (var migration in group)
            {
                var type = migration.DataType;
                if (!cache.ContainsModel(type))
                {
                    Log.Error(string.Format("{0}: models cache doesn't contain model {1}!", Name, type));
                    continue;
                }
                // A model at 1.36.0 passes over the groups up to 1.36.0 and joins at the next
                // higher one; one that failed earlier joins none.
                if (failed.Contains(type) || cache.GetModelVersion(type) >= version) continue;
                if (results.ContainsKey(type))
                {
                    Log.Error($"{Tag} A second migration of {type.Name} to {version}, {migration.GetType().Name}, is skipped");
                    continue;
                }
                if (migration is AbstractCrossModelMigration crossModel) crossModel.SetModelsProvider(cache);
                try
                {
                    var result = migration.Migrate(cache.GetJsonDataCopy(type)!, cache);
                    // Thrown so that an empty result takes the same path as a failed migration.
                    if (result is null) throw new InvalidOperationException("the migration returned nothing");
                    // The stamp is what keeps this migration from running again on the next load.
                    ModelVersion.Set(result, version);
                    results[type] = result;
                }
                catch (Exception ex)
                {
                    // Later migrations expect this one's result: the model stops at its earlier version.
                    failed.Add(type);
                    Log.Exception(ex, $"{Tag} Migration {migration.GetType().Name} of {type.Name} to {version} failed");
                }
            }
            cache.UpdateModels(results);
        }
        cache.ApplyTo(allModelsData);
    }

    private void Fill(IPlayerDataStorage storage, JObject json)
    {
        // The count runs on across loads, so a difference is what matters: 3 before and 5 after
        // means that this model held two refused tags.
        var refusedBefore = SaveJson.RefusedTagCount;
        object? model = null;
        Exception? error = null;
        try
        {
            model = _saveLoadBehaviour.LoadObject(storage, json);
        }
        catch (Exception ex)
        {
            error = ex;
        }

        if (model is null || !storage.DataType.IsInstanceOfType(model))
        {
            var reason = error is null ? "gave no model" : $"does not fit the model ({error.GetType().Name}: {error.Message})";
            SetAside(storage, reason, keepOriginal: false);
            _unsavedModels.Add(storage.DataType);
            // The whole model is replaced by a new one, so there are no single lost members left
            // to fill, and the file has already been moved.
            _nulledMembers.Remove(storage.DataType);
            model = NewModel(storage);
        }
        else if (SaveJson.RefusedTagCount != refusedBefore && !_unsavedModels.Contains(storage.DataType))
        {
            // The next write drops the refused objects; keep the file as it was.
            SetAside(storage, "held objects of types that saves may not name", keepOriginal: true);
        }

        try
        {
            // The silent form raises no OnModelUpdated during the load. AbstractPlayerDataStorage
            // assigns the model before validating it, so if validation throws, the storage still
            // holds the loaded model.
            storage.SetDataSilent(model);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{Tag} {storage.GetType().Name} failed to take its {storage.DataType.Name}");
        }
        // Comes after the storage's validation, which may already have repaired some of these
        // members; FillNulled touches just those still null.
        if (_nulledMembers.TryGetValue(storage.DataType, out var nulled)) KeepNulled(storage, model, nulled);
    }

    // Lost members are damage, not a new player: the file is kept as it was, the rest of it stays loaded and the
    // lost members start from a new model's values.
    private void KeepNulled(IPlayerDataStorage storage, object model, IReadOnlyList<string> nulled)
    {
        // Changes the object in place. AbstractPlayerDataStorage keeps that same object as its
        // Model, so the filled values appear there without a second SetDataSilent.
        ModelMembers.FillNulled(model, nulled);
        SetAside(storage, $"lost {string.Join(", ", nulled)} (null in the file); they start from their defaults", keepOriginal: true);
        _unsavedModels.Add(storage.DataType);
    }

    /// <summary>
    /// Sets the file aside and logs one message with the reason and the outcome. An I/O or access
    /// failure is logged as well, and the load continues.
    /// </summary>
    private void SetAside(IPlayerDataStorage storage, string reason, bool keepOriginal)
    {
        var file = storage.DataType.Name + DefaultSaveBehaviour.FileExtension;
        string? target;
        try
        {
            target = _saveLoadBehaviour.SetAsideFile(storage, keepOriginal);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{Tag} {file} {reason}; it could not be set aside either ({ex.Message})");
            return;
        }
        // There was no file to set aside, as when a new model's JSON does not deserialize.
        if (target is null)
        {
            Log.Error($"{Tag} {storage.DataType.Name} {reason}; using the default {storage.DataType.Name}");
            return;
        }
        var what = keepOriginal ? "copied it to" : "moved it to";
        var then = keepOriginal ? "loaded the rest" : $"using the default {storage.DataType.Name}";
        Log.Error($"{Tag} {file} {reason}; {what} {Path.GetFileName(target)} and {then}");
    }

    private void SetupSave()
    {
        foreach (var storage in _storages)
        {
            storage.OnSaveRequested += _saveHandler;
            storage.OnDataChanged += _scheduleHandler;
        }
    }

    private void Unsubscribe()
    {
        // Removing a handler that was not added does nothing, so the first load may call this
        // before SetupSave has run.
        foreach (var storage in _storages)
        {
            storage.OnSaveRequested -= _saveHandler;
            storage.OnDataChanged -= _scheduleHandler;
        }
    }

    private void CleanUp()
    {
        // A later load must judge the files afresh: a type left here would be written again, or be
        // refused its legacy data.
        _unsavedModels.Clear();
        _unreadableModels.Clear();
        _nulledMembers.Clear();
    }

    private static object NewModel(IPlayerDataStorage storage) =>
        Activator.CreateInstance(storage.DataType) ?? throw new InvalidOperationException($"{storage.DataType.Name} has no parameterless constructor");
}
