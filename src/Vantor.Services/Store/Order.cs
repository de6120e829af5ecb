namespace Vantor.Services;

/// <summary>
/// One order of the local store. Times are Unix milliseconds; a finished order is kept only as proof of owning.
/// </summary>
internal sealed record Order(int Number, string ProductId, long PlacedAt, long PaidAt, bool IsFinished = false);
