using System.Text.Json;
using Backgammon.Engine.Core;
using Backgammon.Engine.Storage;
using Backgammon.Protocol;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Announcements;

/// <summary>The file that holds an announcement until it has been shown.</summary>
public sealed class AnnouncementStorage(IDataFolder folder)
{
    private const string FileName = "Data/Other/announcement.txt";

    public bool Exists() => folder.Exists(FileName);

    /// <summary>Null if the file is missing or can't be read.</summary>
    public AnnouncementResponseData? Load()
    {
        try
        {
            return folder.ReadText(FileName) is { } json ? Parse(json) : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            Log.Warning($"The stored announcement can't be read: {failure.Message}");
            return null;
        }
    }

    public void Save(string json) => folder.WriteText(FileName, json);

    public void Save(AnnouncementResponseData record) => Save(record.Write().ToJson());

    public void Delete() => folder.Delete(FileName);

    /// <summary>The record in the selected language.</summary>
    internal static AnnouncementResponseData Parse(string json) =>
        AnnouncementResponseData.Read(ParamObject.FromJson(json), GameApp.Current.Localizer.SelectedLocale.Code);
}
