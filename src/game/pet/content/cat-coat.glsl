uniform sampler2D _SkinTex;
uniform sampler2D _ClothTex;
uniform sampler2D _DirtyTex;
uniform float _DirtyAlpha;

vec3 over(vec3 below, vec4 above) { return below * (1.0 - above.a) + above.rgb; }

// Fur, clothes and overlay are plain front and back drawings, projected onto the sculpted pose.
vec4 shade() {
    vec2 uv = vec2((rest.x + 2.0) / 8.0 + 0.5 * step(rest.z, mix(-0.06, 0.04, step(3.3, rest.y))), 1.0 - rest.y / 4.0);
    float notTail = max(step(-0.62, rest.z), step(1.0, rest.y));
    vec3 coat = over(texture(_SkinTex, uv).rgb, texture(_ClothTex, uv) * notTail);
    return vec4(over(coat, texture(_DirtyTex, uv) * _DirtyAlpha) * paint * light + sheen, 1.0);
}
