uniform sampler2D _SkinTex;
uniform sampler2D _ClothTex;
uniform sampler2D _DirtyTex;
uniform float _DirtyAlpha;
uniform float _DirtyUnder; // 1 for marks on the skin, which clothes cover

vec2 front, back;
float behind;

vec3 over(vec3 below, vec4 above) { return below * (1.0 - above.a) + above.rgb; }

// Fur, clothes and overlay are plain front and back drawings, projected onto the sculpted pose. Where the surface turns side-on
// both are stretched thin, so they cross over there by the way that it faces, and no cut shows on a cheek or a flank.
vec4 drawn(sampler2D picture) {
    if (behind <= 0.0) return texture(picture, front);
    if (behind >= 1.0) return texture(picture, back);
    return mix(texture(picture, front), texture(picture, back), behind);
}

vec4 shade() {
    front = vec2((rest.x + 2.0) / 8.0, 1.0 - rest.y / 4.0);
    back = front + vec2(0.5, 0.0);
    float tail = step(rest.z, -0.62) * step(rest.y, 1.0);
    behind = max(smoothstep(0.32, -0.32, normalize(facing).z), tail);
#ifdef BLANK__DirtyTex
    vec3 skin = drawn(_SkinTex).rgb;
#else
    vec4 marks = drawn(_DirtyTex) * _DirtyAlpha;
    vec3 skin = over(drawn(_SkinTex).rgb, marks * _DirtyUnder);
#endif
#ifdef BLANK__ClothTex
    vec3 coat = skin;
#else
    vec3 coat = over(skin, drawn(_ClothTex) * (1.0 - tail));
#endif
#ifndef BLANK__DirtyTex
    coat = over(coat, marks * (1.0 - _DirtyUnder));
#endif
    return vec4(coat * paint * light + sheen, 1.0);
}
