/*
 * Lists languages whose member names are sent to Java as text.
 */
namespace ZoSdk.Api;

public enum ZOLocaleLanguageCode { zh_hans, zh_hant, en, ko }
