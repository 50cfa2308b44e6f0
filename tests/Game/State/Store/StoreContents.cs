using System.Text.Json;
using ProjectSaltmarrow.State;

namespace ProjectSaltmarrow.Tests.Game.State.Store;

/// <summary>All the progress that the store holds, as one text: goods, items, levels, board, quests and the rest.</summary>
internal static class StoreContents
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>Leaves out what a load or a save sets by itself.</summary>
    public static bool IsProgress(System.Reflection.FieldInfo field) => !field.IsStatic && field.Name is not
        ("IOSys" or "UID" or "LastLoginDay" or "LastLoginTimeStamp" or "LocalSaveCount" or "ServerSaveCount"
        or "MergesInFlight");

    /// <param name="itemsInAll">Counts the items in all, for a state whose draws may be rolled anew.</param>
    public static string Of(IOManager store, bool itemsInAll = false) => JsonSerializer.Serialize(
        typeof(IOManager).GetFields().Where(IsProgress).ToDictionary(field => field.Name, field => field.Name switch
        {
            // Each run draws its own request ids.
            nameof(IOManager.SettledRequests) => store.SettledRequests.Count,
            _ when !itemsInAll => field.GetValue(store),
            nameof(IOManager.EquipTableDataList) => store.EquipTableDataList.Sum(item => item.EquipCount),
            nameof(IOManager.SpellBookTableDataList) => store.SpellBookTableDataList.Sum(book => book.SpellBookCount),
            _ => field.GetValue(store),
        }),
        Fields);
}
