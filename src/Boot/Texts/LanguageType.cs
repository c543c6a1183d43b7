namespace LanternLane.Boot;

/// <summary>The languages of the boot screen.</summary>
public enum LanguageType { AR, ZH_TW, ZH_CN, EN, FR, DE, IT, JA, KO, PT_BR, RU, ES, TH, TR, VN, ID }
