namespace Tarvik;

/// <summary>A copy of a received frame's header.</summary>
public sealed record HeadResponse(int Headlen, int HeadCode, int Headmsg1, int Headmsg2, int Headmsg3);

/// <summary>A received message whose body has not been read yet.</summary>
public sealed record BaseDataResponse(int code, TarvikReader reader, HeadResponse head);
