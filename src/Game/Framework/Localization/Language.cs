namespace Tavik;

/// <summary>The text languages. The values are stored on the device, and the names are sent to the server.</summary>
public enum Language { AR, ZH_TW, ZH_CN, EN, FR, DE, IT, JA, KO, PT_BR, RU, ES, TH, TR, VN, ID }
