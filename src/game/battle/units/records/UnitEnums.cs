namespace OrchardKeep.Battle;

public enum MODEL_STATE { NONE, MOVE, RUN, DETECT, ATK, IDLE, SLEEP, DEAD }

public enum UNIT_FACE_DIRECTION { NOT_SET, LEFT, RIGHT }

public enum MOVE_TARGET_TYPE { NOT_SET, POS, TRAN, UNIT, ARROUND, GUARD }

/// <summary>In the order of the stages. A member's name is also that of its material and the stem of its bullet's.</summary>
public enum ENEMY_SKIN_COLOR { Watermelon, Pumkin, Broccoli, Pomegranate, Garlic }
