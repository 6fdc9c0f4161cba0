uniform sampler2D print;
uniform vec4 across;
uniform vec4 down;

vec4 shade() {
    vec4 ink = texture(print, fract(vec2(dot(vec4(rest, 1.0), across), dot(vec4(rest, 1.0), down))));
    return vec4((paint * (1.0 - ink.a) + ink.rgb) * light + sheen, 1.0);
}
