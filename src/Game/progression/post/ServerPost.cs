namespace ProjectSaltmarrow.Progression;

/// <summary>A post as the backend lists it.</summary>
/// <param name="Id">What the backend knows it by.</param>
/// <param name="Message">The whole text, which holds <paramref name="Title"/> and <paramref name="Number"/>.</param>
/// <param name="Goods">0 gold, 1 diamonds, 2 tickets.</param>
public sealed record ServerPost(string Id, string Message, string Title, int Number, int Goods, int Count, int SecondsLeft);
