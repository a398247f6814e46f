namespace Outbreak.Engine.Services.Ads;

/// <summary>One report of the sponsor network: the kind, the advert's format and a text (a message or the reward's name).</summary>
public readonly record struct AdEvent(AdEventKind kind, AdFormat format, string text, int amount = 0);
