using System.Globalization;
using Newtonsoft.Json;
using ZuLib.IO;
using ZuLib.Native;

namespace ZuLib;

public sealed partial class SaveLoader
{
    /// <summary>Saves the game's container into <paramref name="slotNumber"/>: its data file, then its header.</summary>
    public Task SaveGameToSlotAsync(int slotNumber)
    {
        try
        {
            TDebug.Log("저장을 시도합니다.");
            var header = MakeThisGameHeader(slotNumber);
            WriteSlot(_container, slotNumber, header);
            TDebug.Log("저장 완료.");
            return Task.CompletedTask;
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    /// <summary>Writes <paramref name="container"/> into the slot's data file; the header stays as it is.</summary>
    public void SaveGameData(IDTOContainer container, int slotNumber) => WriteSlot(container, slotNumber, header: null);

    /// <summary>Writes the game's container to the data file <paramref name="savefileName"/>.</summary>
    public Task SaveDataToFileAsync(string savefileName)
    {
        try
        {
            _eventManager.Broadcast_Event_PrepareSave();
            AtomicFile.WriteAllText(GetSaveFilePath(savefileName), JsonConvert.SerializeObject(_container));
            _eventManager.Broadcast_Event_SaveDone();
            return Task.CompletedTask;
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    /// <summary>A filled header for a save into <paramref name="slot"/>, with the slot's file name and automatic mark.</summary>
    public SaveHeader MakeThisGameHeader(int slot)
    {
        var current = _headers.Headers[slot];
        return new SaveHeader
        {
            SlotNumber = slot,
            FileName = current.FileName,
            IsAutoSave = current.IsAutoSave,
            IsEmptySlot = false,
        };
    }

    public SaveHeader WriteHeaderToAutoSave(int slotNumber)
    {
        var header = MakeThisGameHeader(slotNumber);
        header.IsAutoSave = true;
        return header;
    }

    /// <summary>An empty header for the slot, keeping whether it is automatic.</summary>
    public SaveHeader MakeEmptyHeader(int slotNumber) =>
        SaveHeader.MakeEmptyHeader(slotNumber, SaveFileHeaders.FileNameOf(slotNumber), _headers.Headers[slotNumber].IsAutoSave);

    /// <summary>Empties the slot's header; its data file stays until the slot is saved again.</summary>
    public void DeleteSave(int slotNumber)
    {
        _headers.SetHeader(slotNumber, MakeEmptyHeader(slotNumber));
        SaveHeaderData(_headers);
    }

    /// <summary>Makes the next <see cref="SaveLoader"/> load the slot, then reloads the active scene to get one.</summary>
    public void PrepareLoadGameAndRestartScene(int slotNumber)
    {
        _projectSetting.FileName = SlotFileName(slotNumber);
        _projectSetting.IsLoadGame = true;
        _sceneReloader.ReloadActiveScene();
    }

    private string SlotFileName(int slotNumber) => _headers.Headers[slotNumber].FileName ?? SaveFileHeaders.FileNameOf(slotNumber);

    private void WriteSlot(IDTOContainer container, int slotNumber, SaveHeader? header)
    {
        try
        {
            _eventManager.Broadcast_Event_PrepareSave();
            TDebug.Log("...parepare json...");
            var json = JsonConvert.SerializeObject(container);
            TDebug.Log("...json make done...");

            var path = GetSaveFilePath(SlotFileName(slotNumber));
            TDebug.Log("path : " + path + " ...");
            AtomicFile.WriteAllText(path, json);

            if (header is not null)
            {
                // The data file's own write time (UTC, so a clock change cannot reorder slots) is the save time;
                // it is what rotates the automatic slots.
                header.SaveGameDateTime = File.GetLastWriteTimeUtc(path);
                _headers.SetHeader(slotNumber, header);
                SaveHeaderData(_headers);
            }

            _eventManager.Broadcast_Event_SaveDone();
            TDebug.Log("SaveData done!");
        }
        catch (Exception e)
        {
            TDebug.Log(string.Format(CultureInfo.InvariantCulture, "SaveGameDataError! {0}", e.Message));
            throw;
        }
    }
}
