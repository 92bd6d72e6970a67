namespace Ashline.Game.Platform;

/// <summary>An answer's code and message.</summary>
public readonly record struct RespondModle1(int Code, string Msg);

/// <summary>An answer's code, message and payload.</summary>
public readonly record struct RespondModle2(int Code, string Msg, string data);

/// <summary>An answer's code.</summary>
public readonly record struct RespondModle3(int Code);
