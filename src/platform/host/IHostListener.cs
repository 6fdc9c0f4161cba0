namespace Miso.Platform;

/// <summary>Marks a behaviour whose public methods the host may call by name, each with one text.</summary>
public interface IHostListener;
