/*
 * Lists the resource kinds; their numbers follow the order, so inserting one shifts those after
 * it.
 */
namespace OrchardKeep.Data;

public enum RESOURCE_TYPE { GOLD, GEM, ADS_TICKET, PVP_TICKET, WATER_MELON }
