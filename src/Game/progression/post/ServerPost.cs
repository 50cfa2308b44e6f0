namespace ProjectSaltmarrow.Progression;

/// <summary>A post as the backend lists it.</summary>
/// <param name="Id">What the backend knows it by.</param>
/// <param name="Message">The whole text, which holds <paramref name="Title"/> and <paramref name="Number"/>.</param>
public sealed record ServerPost(string Id, string Message, string Title, int Number, GoodsKind Goods, int Count, int SecondsLeft);
