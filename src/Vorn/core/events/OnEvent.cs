namespace Vorn;

/// <summary>A listener of an <see cref="EventSystem"/>. All listeners of one send get the same array.</summary>
public delegate void OnEvent(int key, params object[] param);
